/*
 * Opens the minimap in a running game and checks what is drawn on it at several zooms: the
 * player's marker, the place names and the icons of the waiting workers. The tests measure in
 * screen pixels, through OnScreen and UiRect, so that the map's scale and position are already
 * counted in. Zoom is changed by moving the pointer over the map and turning the wheel, and it
 * carries over from one pass of a loop to the next.
 */
using Coilwalker.Content.People;
using Coilwalker.Content.Valley;

namespace Coilwalker.Tests;

public sealed class MinimapJourneys
{
    [Fact]
    public void The_minimap_marks_the_player_where_he_stands_and_facing_his_way_at_any_zoom()
    {
        using var game = TestGame.OnTheMap();
        // A short walk comes first, so that the marker is tested after the player has moved and
        // not just at his starting place.
        game.Press(Key.D, seconds: 0.6f);
        game.Press(Key.M);
        MapScript map = game.WorldMap;
        Assert.True(game.CanReach("MapView"));

        Vector2 size = MarkerOnScreen(out Vector2 facing);
        // At a tenth a notch, 30 notches are more than the whole range from 1 to 3, so the last
        // pass ends at the limit checked below.
        foreach (float notches in new[] { 0f, 8f, 30f })
        {
            game.Move(PixelOf(map.PlayerMiniMap!) + new Vector2(40, -25));
            game.Wheel(notches);

            // The player's share of the way across the valley must be the marker's share of the
            // way across the picture: a quarter there is a quarter here.
            Vector2 across = (game.Place - Boundary.Map.Min) / Boundary.Map.Size;
            Rect picture = OnScreen.Bounds(map.MiniMap!);
            Vector2 expected = picture.Min + across * picture.Size;
            Assert.True(Vector2.Distance(expected, map.PlayerMiniMap!.UiRect.ScreenCentre) < 1, $"At {notches}: {expected}.");
            Assert.True(Vector2.Distance(size, MarkerOnScreen(out Vector2 now)) < 0.5f, $"The marker is {MarkerOnScreen(out _)}.");
            // Sine and cosine turn the heading into a map direction: 0 degrees gives (0, 1), up,
            // and 90 gives (1, 0), right.
            Assert.True(Vector2.Dot(now, new Vector2(Maths.Sin(game.Player!.Heading), Maths.Cos(game.Player.Heading))) > 0.99f);
        }

        Assert.Equal(3, map.MiniMap!.LocalScale.X, 3);
        game.Press(Key.Escape);
        Assert.False(game.CanReach("MapView"));

        Vector2 MarkerOnScreen(out Vector2 up)
        {
            UiRect marker = map.PlayerMiniMap!.UiRect;
            // Taking one point from the other removes the marker's position and leaves its upward
            // direction; Unit then removes the zoom.
            up = (marker.ToScreen(Vector2.UnitY) - marker.ToScreen(Vector2.Zero)).Unit;
            Rect area = OnScreen.Bounds(map.PlayerMiniMap!);
            return area.Size;
        }
    }

    [Fact]
    public void No_place_name_lies_under_a_marker_at_any_zoom()
    {
        using var game = TestGame.OnTheMap();
        game.Press(Key.M);
        MapScript map = game.WorldMap;
        SceneObject[] names = [.. map.MiniMap!.Children.Where(child => child.Name == "PlaceName")];
        SceneObject[] markers =
        [
            .. new[] { map.MiniMap, map.addQuests!, map.vehiclesMiniMap!, NPC_Creator.instance!.parent! }.SelectMany(holder => holder.Children)
                .Where(child => child.Shown && (child.Name is "QuestMain" or "Vehicle" || child.Name.StartsWith("QuestAdd") || child.Name.StartsWith("WorkerIcon"))),
        ];
        Assert.NotEmpty(names);
        // With few or no markers found, the overlap check below would pass without having tested
        // much.
        Assert.True(markers.Length > 10, $"Only {markers.Length} markers.");

        foreach (float notches in new[] { 0f, 12f })
        {
            game.Move(PixelOf(map.MiniMap) + new Vector2(120, 40));
            game.Wheel(notches);
            foreach (SceneObject name in names)
            {
                Label label = name.Require<Label>();
                Rect words = OnScreen.Words(label);
                SceneObject? under = markers.FirstOrDefault(marker => OnScreen.Bounds(marker).Overlaps(words));
                Assert.True(under is null, $"At {notches}, \"{label.Text}\" lies under {under?.Name} at {under?.LocalPosition}.");
            }
        }
    }

    [Fact]
    public void The_icons_of_the_workers_who_wait_in_the_valley_keep_their_size_at_any_zoom()
    {
        using var game = TestGame.OnTheMap();
        MapScript map = game.WorldMap;
        // The icons are counted before the map is opened, which works because WorkerIcons looks at
        // hidden pieces too.
        game.WaitUntil(() => WorkerIcons(map).Count == Hirelings.All.Count, description: "every waiting worker has his icon");
        game.Press(Key.M);
        List<Vector2> sizes = [.. WorkerIcons(map).Select(icon => OnScreen.Bounds(icon).Size)];

        game.Move(PixelOf(map.MiniMap!));
        game.Wheel(30);

        Assert.Equal(3, map.MiniMap!.LocalScale.X, 3);
        // Zip pairs by place in the list, so this relies on WorkerIcons giving the icons in the
        // same order both times.
        Assert.All(WorkerIcons(map).Zip(sizes), pair => Assert.True(
            Vector2.Distance(OnScreen.Bounds(pair.First).Size, pair.Second) < 0.5f, $"{OnScreen.Bounds(pair.First).Size} against {pair.Second}."));
    }

    private static List<SceneObject> WorkerIcons(MapScript map) =>
        [.. map.MiniMap!.GetAllBelow<UiRect>(includeHidden: true).Select(rect => rect.Owner).Where(piece => piece.Name.StartsWith("WorkerIcon", StringComparison.Ordinal))];

    /// <summary>From the top left, as the pointer is fed.</summary>
    private static Vector2 PixelOf(SceneObject piece) =>
        new(piece.UiRect.ScreenCentre.X, Device.ScreenSize.Y - piece.UiRect.ScreenCentre.Y);
}
