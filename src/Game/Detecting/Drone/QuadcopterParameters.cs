namespace Coilwalker.Game.Detecting;

/// <summary>Gives the drone's flight the figures of the make that the player owns, from the shop's table.</summary>
public sealed class QuadcopterParameters : Component
{
    public const string ShopKind = "Quadcopter";

    /// <summary>Seconds between two looks for a find.</summary>
    public float TimeToFind { get; private set; }

    /// <summary>The prices of the finds that it points at.</summary>
    public Vector2 PriceRange { get; private set; }

    /// <summary>The force of its flight.</summary>
    public float speed { get; private set; }

    /// <summary>Turns the shop's speed figure into a force.</summary>
    public float speedCoefficient { get; set; } = 0.1f;

    /// <summary>The owned drone's item id, or 0 for none.</summary>
    public int quadcopterId { get; private set; }

    public QuadcopterFlight quadcopter { get; private set; } = null!;

    protected override void OnCreated() => quadcopter = Owner.Require<QuadcopterFlight>();

    protected override void OnStart()
    {
        quadcopterId = Settings.GetInt(SaveKeys.QuadcopterId);
        if (quadcopterId == 0)
            return;

        speed = speedCoefficient * Figure("Speed");
        PriceRange = new Vector2(Figure("MinFindPrice"), Figure("MaxFindPrice"));
        TimeToFind = Figure("TimeToFind");
        quadcopter.moveForce = speed;
        quadcopter.TargetCoinPricesRange = PriceRange;
        quadcopter.findingDelay = TimeToFind;
    }

    private int Figure(string name) => XMLItems.xml.getShopData(ShopKind + quadcopterId.ToText() + name).ToInt() ?? 0;
}
