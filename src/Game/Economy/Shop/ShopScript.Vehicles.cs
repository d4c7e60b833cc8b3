using System.Globalization;

namespace Coilwalker.Game.Economy;

// The vehicles, whose figures are compared across their grid rather than with one in use, and the keys of older saves.
public sealed partial class ShopScript
{
    public const string FixOldVehiclesKey = "FixOldVehicles";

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
                card.ParametersBg[row].Color = ColorOf(ValueOf(card, row) >= parametersMax[row] ? Verdict.Better : Verdict.Worse);
        }
    }

    public void CleareMaxParameters(int maxParameters) => parametersMax = new float[Math.Max(maxParameters, 0)];

    public void SetMaxParameters(ShopProduct card, int maxParameters)
    {
        for (int row = 0; row < Math.Min(maxParameters, parametersMax.Length); row++)
            parametersMax[row] = MathF.Max(parametersMax[row], ValueOf(card, row));
    }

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
