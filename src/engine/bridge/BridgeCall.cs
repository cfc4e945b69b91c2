namespace Engine;

/// <summary>One recorded call, with its arguments as the answering class received them.</summary>
public sealed record BridgeCall(string ClassName, string Member, IReadOnlyList<object?> Arguments)
{
    /// <summary>The <see cref="Member"/> of a construction.</summary>
    public const string Constructor = "new";

    /// <summary>Reads like code, without packages: <c>Vibrator.vibrate(40L)</c>, <c>AdSize.new(320f, 50f)</c>.</summary>
    public override string ToString() =>
        $"{BridgeValues.ShortName(ClassName)}.{Member}({BridgeValues.DescribeAll(Arguments)})";
}
