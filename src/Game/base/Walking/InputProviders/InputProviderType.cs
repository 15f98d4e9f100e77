/*
 * Selects which input source InputProviderFactory builds, one class for each value.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

public enum InputProviderType { Mouse, TestInstant, TestGradual }
