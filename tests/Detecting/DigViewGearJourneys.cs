namespace Coilwalker.Tests;

public sealed class DigViewGearJourneys
{
    /// <summary>The dig view holds the player's own coil and pinpointer, as tools of its own layer, and shows his spade.</summary>
    [Fact]
    public void The_dig_view_holds_the_players_own_gear()
    {
        using var game = TestGame.OnTheMap(() =>
        {
            Settings.SetInt(SaveKeys.CoilId, 503);
            Settings.SetInt(SaveKeys.PinpointerId, 601);
            Settings.SetInt(SaveKeys.ShovelId, 1203);
        });
        CurItemActive items = game.Main.CurItemActive;

        Assert.Equal(ModelName(CurrentItem.Coil), Held(items.CoilDetector));
        Assert.Equal(ModelName(CurrentItem.Pinpointer), Held(items.PinpointerTemplate2));
        Assert.True(items.ButtonPinpointer!.Shown);
        Sprite spade = BundleResources.Load<Sprite>("Models/Shovels/icon1203")!;
        Assert.NotEmpty(items.ShovelSpriteCur);
        Assert.All(items.ShovelSpriteCur, picture => Assert.Same(spade, picture.Sprite));

        static string ModelName(CurrentItem item) =>
            Veid.Parse(item.VEID) is { } id ? ResourceLoader.TemplateName(id.TypeKey, id.TemplateID) : "";

        static string Held(SceneObject? holder)
        {
            SceneObject model = Assert.Single(holder!.Children);
            Assert.All(model.Tree(includeHidden: true), part => Assert.Equal(Layers.ToolsInDigMode, part.Layer));
            return model.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim();
        }
    }

    /// <summary>
    /// Near an edge the view drifts half a metre along its own axes, whichever way the digger faces; the strip of tools
    /// never moves it, and the next opening starts over the digger again.
    /// </summary>
    [Fact]
    public void The_dig_view_drifts_towards_the_edge_that_the_pointer_nears()
    {
        using var game = TestGame.OnTheMap();
        game.Press(Key.D, seconds: 1);
        game.EnterTheDigView();
        SceneObject view = game.Main.CameraDetector!;
        Vector2 screen = Device.ScreenSize;
        game.Move(screen / 2);
        game.Wait(1);
        Vector3 start = view.Position;
        Vector3 right = Vector3.Normalize((view.Rotation * Vector3.Right).XZ.AtHeight(0));
        Assert.True(MathF.Abs(right.Z) > 0.9f, "the digger faces along x, so the right of his view lies along z");

        game.Move(new Vector2(4, screen.Y / 2));
        game.Wait(1);
        Assert.True(Vector3.Distance(start - right * 0.5f, view.Position) < 0.01f, $"at the left edge the view is at {view.Position}");

        game.Move(new Vector2(screen.X - 40, screen.Y - 40));
        game.Wait(1);
        Assert.True(Vector3.Distance(start, view.Position) < 0.01f, "over the tools the view stands over the digger");

        game.Move(new Vector2(4, screen.Y / 2));
        game.Wait(1);
        game.LeaveTheDigView();
        game.Move(screen / 2);
        game.GoDownIntoTheDigView();
        Assert.True(Vector3.Distance(start, view.Position) < 0.01f, "the next opening starts over the digger");
    }
}
