namespace Coilwalker.Bench;

/// <summary>One measured figure beside the most that it may be.</summary>
internal sealed record Measurement(string What, double Value, double Budget, string Unit)
{
    public override string ToString() =>
        $"{What,-56} {Value,9:0.00} of {Budget,8:0.00} {Unit,-3} {(Value <= Budget ? "" : "OVER")}";
}
