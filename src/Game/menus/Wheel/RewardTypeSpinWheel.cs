/*
 * Names the wheel's prizes, which AsRewardType translates before they are paid.
 */
namespace Plowtown.Game.Menus.Wheel;

public enum RewardTypeSpinWheel { Magnetic, Capacity, GoldenBlock, BombBlast, Shield, Coins, Gems }
