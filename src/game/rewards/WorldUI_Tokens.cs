/*
 * Formats a token count with a plus sign, so 12 shows as +12, and hands it to the base label.
 */
namespace Lunetra.Game;

/// <summary>A floating amount of tokens.</summary>
public sealed class WorldUI_Tokens : RewardLabel
{
    /// <summary>
    /// A big label stands for a full second before fading, a small one for a tenth.
    /// </summary>
    public void SetValue(int value, bool big) =>
        Show(FormattableString.Invariant($"+{value}"), scale: big ? 0.6f : 0.3f, restSeconds: big ? 1 : 0.1f, big);
}
