using Plowtown.Game.Core.Utilities;

namespace Plowtown.Game.Boosters;

/// <summary>Turns a pickup's model.</summary>
public sealed class BoosterRotation() : Spinner(Vector3.UnitY, 90);
