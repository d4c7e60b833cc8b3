namespace Coilwalker.Tests;

public sealed partial class TestGame
{

    public void EnterTheDigView()
    {
        TakeOutTheDetector();

        // The finds around the player arrive from a worker thread.
        Wait(0.5f);
        GoDownIntoTheDigView();
    }

    /// <summary>With the detector out: the dig view by its key, or on a phone by its button.</summary>
    public void GoDownIntoTheDigView()
    {
        if (Device.IsPhone)
            ClickWhenShown("Dig");
        else
            Press(Key.Space);
        WaitUntil(() => Main.IsInDigView, description: "the dig view is open");
    }

    public void TakeTheSpade()
    {
        ClickWhenShown("ShovelTool");
        WaitUntil(() => Main.Shovel is { IsActive: true }, description: "the spade is in hand");
    }

    /// <summary>The pixel over a point of the ground in the dig view.</summary>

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

    /// <summary>Rubs the cleaning card clean, when the find came up dirty.</summary>
    public void RubClean() => Assert.True(RubCleanIfDirty(), "The find is clean.");
}
