namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    public MainScript Main => MainScript.instance!;

    /// <summary>The bottom and the right edge of the dig view are taken by its progress bar and tools.</summary>
    private static readonly Vector2 OpenPartOfTheDigView = new(0.6f, 0.6f);

    public void EnterTheDigView()
    {
        TakeOutTheDetector();

        // The finds around the player arrive from a worker thread.
        Wait(0.5f);
        OpenTheDigView();
    }

    /// <summary>With the detector already out.</summary>
    public void OpenTheDigView()
    {
        if (Device.IsPhone)
            Click("Dig");
        else
            Press(Key.Space);
        WaitUntil(() => Main.IsInDigView, description: "the dig view is open");
    }

    public void TakeTheSpade()
    {
        Click("ShovelTool");
        WaitUntil(() => Main.Shovel is { IsActive: true }, description: "the spade is in hand");
    }

    /// <summary>The pixel over a point of the ground in the dig view.</summary>
    public Vector2 PixelOver(Vector3 point) => Main.CameraDetector!.Require<Camera>().WorldToScreen(point).XY;

    /// <summary>The buried finds under the open middle of the dig view, where a tap reaches them.</summary>
    public List<CoinScript> FindsInTheDigView() =>
    [
        .. from find in Scenes.FindAll<CoinScript>()
           where find.Owner.IsActive && IsInTheOpen(PixelOver(find.Owner.Position))
           select find,
    ];

    /// <summary>A pixel in the open middle of the dig view under which the spade meets no find.</summary>
    public Vector2 BareGround()
    {
        var camera = Main.CameraDetector!.Require<Camera>();
        for (float x = 0.25f; x < 0.75f; x += 0.02f)
        {
            for (float y = 0.3f; y < 0.7f; y += 0.02f)
            {
                Vector2 pixel = Device.ScreenSize * new Vector2(x, y);
                if (!Physics.CastRayThrough(camera.RayThrough(pixel), 20).Any(hit => hit.Object.HasTag(Tags.Coins)))
                    return pixel;
            }
        }

        throw new InvalidOperationException("The whole dig view is full of finds.");
    }

    public void DigAt(Vector2 pixel)
    {
        Move(pixel);
        RunFrames();
        Click(pixel);
    }

    /// <summary>Digs where the find lies and waits for what comes up.</summary>
    public void DigUp(CoinScript find)
    {
        DigAt(PixelOver(find.Owner.Position));
        WaitUntil(() => !Main.IsDigging, description: "the dig is over");
        RunFrames(3);
    }

    /// <summary>Rubs the cleaning card, where it came, to and fro with the button held until the find is clean.</summary>
    public void RubCleanIfDirty()
    {
        if (EraserManager.instance is not { dirtCanvas.IsActive: true } card)
            return;

        UiRect surface = card.scratchCardObj!.UiRect;
        Rect area = surface.Area;
        Move(surface.ToScreen(area.Min));
        Down(Key.Mouse0);
        for (int pass = 0; pass < 3 && card.dirtCanvas.IsActive; pass++)
        {
            for (float row = 0; row <= 1; row += 0.04f)
            {
                foreach (float across in new[] { 0f, 1f })
                {
                    Move(surface.ToScreen(area.Min + area.Size * new Vector2(pass % 2 == 0 ? across : 1 - across, row)));
                    RunFrames();
                }
            }
        }

        Up(Key.Mouse0);
        RunFrames();
        Assert.False(card.dirtCanvas.IsActive, "The find is clean.");
    }

    private static bool IsInTheOpen(Vector2 pixel)
    {
        Vector2 fraction = pixel / Device.ScreenSize - new Vector2(0.5f);
        return Math.Abs(fraction.X) < OpenPartOfTheDigView.X / 2 && Math.Abs(fraction.Y) < OpenPartOfTheDigView.Y / 2;
    }
}
