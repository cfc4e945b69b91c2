/*
 * Formats an amount as dollars and hands it to the base label, which fades it straight after the
 * pop.
 */
namespace Lunetra.Game;

/// <summary>A floating amount of money.</summary>
public sealed class WorldUI_Dollar : RewardLabel
{
    /// <summary>
    /// The invariant culture fixes the separators whatever the device's language: 1234.5 shows as
    /// $1,234.50.
    /// </summary>
    public void SetValue(float value, bool big) =>
        Show(FormattableString.Invariant($"${value:N2}"), scale: big ? 0.8f : 0.4f, restSeconds: 0, big);
}
