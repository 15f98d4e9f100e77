/*
 * Builds a new input source for each call, the two scripted kinds with their default swipe and
 * timing; a value outside the enum throws.
 */
namespace Plowtown.Game.Base.Walking.InputProviders;

public sealed class InputProviderFactory
{
    public IInputProvider Create(InputProviderType type) => type switch
    {
        InputProviderType.Mouse => new MouseInputProvider(),
        InputProviderType.TestInstant => new InstantTestInputProvider(),
        InputProviderType.TestGradual => new TestInputProvider(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
