using System.Globalization;

namespace Coilwalker.Game.Economy;

// The vehicles, whose figures are compared across their grid rather than with one in use, and the keys of older saves.
public sealed partial class ShopScript
{
    public const string FixOldVehiclesKey = "FixOldVehicles";

    /// <summary>The rows of the vehicles' cards where the least is the best, as the fuel that an engine burns.</summary>
    private bool[] _lessIsBetter = [];

    /// <summary>Gives each figure of the grid's cards the better colour where it is the best of the grid, ties included.</summary>
    public void SetColorParameters(SceneObject curProducts, int maxParameters)
    {
        ShopProduct[] cards = [.. curProducts.Children.Select(child => child.Get<ShopProduct>()).OfType<ShopProduct>()];
        CleareMaxParameters(maxParameters);
        foreach (ShopProduct card in cards)
            SetMaxParameters(card, maxParameters);

        foreach (ShopProduct card in cards)
        {
            for (int row = 0; row < Math.Min(maxParameters, card.ParametersBg.Count); row++)
                card.ParametersBg[row].Color = ColorOf(IsBest(ValueOf(card, row), row) ? Verdict.Better : Verdict.Worse);
        }
    }

    /// <summary>Each row's best starts from the worst there could be.</summary>
    public void CleareMaxParameters(int maxParameters) =>
        parametersMax = [.. Enumerable.Range(0, Math.Max(maxParameters, 0)).Select(row => LessIsBetter(row) ? float.MaxValue : 0)];

    public void SetMaxParameters(ShopProduct card, int maxParameters)
    {
        for (int row = 0; row < Math.Min(maxParameters, parametersMax.Length); row++)
        {
            float value = ValueOf(card, row);
            parametersMax[row] = LessIsBetter(row) ? MathF.Min(parametersMax[row], value) : MathF.Max(parametersMax[row], value);
        }
    }

    private bool IsBest(float value, int row) => LessIsBetter(row) ? value <= parametersMax[row] : value >= parametersMax[row];

    private bool LessIsBetter(int row) => row < _lessIsBetter.Length && _lessIsBetter[row];

    /// <summary>Moves the vehicles of older saves to the keys of today's, once.</summary>
    public void FixOldVehicles()
    {
        if (Settings.Has(FixOldVehiclesKey))
            return;

        Carry("Car1", 1700, evenEmpty: true);
        Carry("Car2_baloon", 1701, evenEmpty: true);
        Carry("Transport1700", 1700, evenEmpty: false);
        Carry("Transport1701", 1701, evenEmpty: false);
        Settings.SetInt(FixOldVehiclesKey, 1);
    }

    private static void Carry(string oldKey, int vehicle, bool evenEmpty)
    {
        if (!Settings.Has(oldKey))
            return;

        string position = Settings.Find(oldKey) is string text ? text : "";
        if (!evenEmpty && position == "")
            return;

        Log.Warning("есть: " + oldKey);
        string code = ShopKinds.Code(ShopKinds.Vehicle, vehicle);
        Settings.SetInt(code, 1);
        Settings.SetText(code + "Position", position);
    }

    private static float ValueOf(ShopProduct card, int row) =>
        row < card.Parameters.Count
        && float.TryParse(card.Parameters[row].Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;
}
