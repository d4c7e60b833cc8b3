using Coilwalker.Content.Effects;
using Coilwalker.Content.Modelling;
using Coilwalker.Content.Sounds;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Seasons;

/// <summary>
/// What the camp adds in the winter season: snow on the hilltop, a dressed fir with its garland and the boxes under
/// it, the gift calendar and the opening of its gifts. The camp's scene component spawns it from the bundles.
/// </summary>
public static class WinterCamp
{
    public const int DaysOfTheCalendar = 14;
    public const int GoldOfTheLastGift = 2500;

    private const int TreeSlots = 18;

    /// <summary>Left of the hearth and a little behind it, where the menu's buttons leave the picture free.</summary>
    public static readonly Vector3 TreeSpot = new(-4.4f, 0, 3.4f);

    /// <summary>The camera of the winter view, a step back and turned a little to the tree.</summary>
    public static Vector3 CameraSpot => Hilltop.Origin + new Vector3(-0.9f, 2.15f, -6.9f);

    public static Vector3 CameraAngles => new(8, -3, 0);

    /// <summary>Where a day's gift comes down: on the snow between the hearth and the digger, clear of the fire and its tripod.</summary>
    public static Vector3 GiftSpot => OnTheGround(new Vector3(-0.62f, 0, 0.05f));

    private const float GiftSize = 0.42f;

    /// <summary>How far the box falls before it lands, and how deep it sinks into the snow once opened, in metres.</summary>
    private const float GiftFall = 0.75f;
    private const float GiftSinks = 0.32f;

    private static readonly Color[] ToyColours = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Silver, Palette.Green, Palette.Plum];

    private static readonly Lazy<Mesh> Fir = new(WinterTree.Fir);
    private static readonly Lazy<Mesh> Bulbs = new(BulbMesh);
    private static readonly Lazy<Mesh> Snow = new(SnowMesh);

    public static void Stock(AssetLibrary assets) => assets.Bundled.AddTemplate(SetupHomeScene.WinterAddOnPath, Build);

    /// <summary>The icicles along the rack, which the winter look shows.</summary>
    public static SceneObject Icicles() => Shapes.Many(9, index =>
            Shapes.Cone(0.018f + 0.006f * (index % 3), 0.14f + 0.05f * ((index * 5) % 4), sides: 6).Scale(1, -1, 1)
                .Move(-0.6f + 0.15f * index, 0, 0))
        .Paint(Color.Hex(0xDDEEFF), new Finish(Shine: 0.9f)).ToMesh().ToObject("Icicles", Hilltop.Origin + new Vector3(1.45f, 1.62f, 0.1f)).Hidden();

    private static Vector3 OnTheGround(Vector3 local) =>
        Hilltop.Origin + local + Vector3.Up * Hilltop.Relief((Hilltop.Origin + local).XZ - Hilltop.Origin.XZ);

    private static SceneObject Build()
    {
        Vector3 foot = OnTheGround(TreeSpot);
        SceneObject tree = Fir.Value.ToObject("WinterTree", foot);
        var bulbs = new MeshVisual(Bulbs.Value) { Material = Material.Default with { IsUnlit = true }, CastsShadow = false };
        SceneObject garland = new SceneObject("Garland") { LocalPosition = foot }.With(bulbs).With(
            new SceneObject("Glow") { LocalPosition = new Vector3(0, 1.1f, -0.4f) }
                .With(new Light(LightKind.Point) { Range = 3.5f, Intensity = 0.8f, Color = Palette.Lamplight, CastsShadows = false }));
        List<SceneObject> boxes = [.. Enumerable.Range(0, 13).Select(index => UnderTheTree(foot, index))];

        var opening = GiftWindow(foot, out SceneObject giftCanvas);
        var calendar = CalendarWindow(opening, boxes, out SceneObject calendarCanvas);
        calendar.Owner.Add(new Garland { lights = bulbs, garlandObject = garland });
        return new SceneObject("homeScene_Winter").With(
            Snow.Value.ToObject("Snow"),
            new SceneObject("Snowfall") { LocalPosition = Hilltop.Origin + new Vector3(-0.5f, 5, 0) }.With(new ParticleEmitter(Snowfall)),
            tree, garland, new SceneObject("GiftsUnderTheTree").With(boxes), giftCanvas, calendarCanvas);
    }

    private static ParticleStyle Snowfall { get; } = Particles.Embers with
    {
        Material = SpriteVisual.Lit with { Texture = Particles.Halo.Texture },
        Rate = 60,
        Lifetime = 7,
        Size = 0.035f,
        Growth = 0,
        StartColor = Color.Hex(0xFFFFFF, 0.9f),
        EndColor = Color.Hex(0xF4F8FF, 0.7f),
        Area = new Vector3(16, 0.5f, 12),
        Velocity = new Vector3(0.1f, -0.8f, 0),
        Spread = 0.1f,
        Flutter = 0.25f,
    };

    /// <summary>Small bulbs in a spiral round the fir, out on the tips of the boughs.</summary>
    private static Mesh BulbMesh() => Shapes.Many(54, index =>
    {
        float along = index / 54f, height = 0.38f + along * (WinterTree.Height - 0.5f), angle = along * 5.5f * MathF.Tau;
        float radius = WinterTree.Reach(height + 0.1f) * 0.92f;
        return Shapes.Sphere(0.026f, sides: 6).Move(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle));
    }).Paint(Color.White).ToMesh();

    /// <summary>A thin sheet of snow over the hilltop, which the grass pokes through.</summary>
    private static Mesh SnowMesh() => Shapes.Sheet(48, 32, (along, across) =>
    {
        var local = new Vector2(-18 + 36 * along, -9 + 30 * across);
        return new Vector3(local.X, Hilltop.Relief(local) + 0.04f, local.Y) + Hilltop.Origin;
    }).Paint(point => Color.Hex(0xF4F7FB).Mix(Color.Hex(0xC9D6E6), Noise.At(point.XZ / 2.3f, seed: 3))).TwoSided().ToMesh();

    /// <summary>The places for toys, on the side of the fir that faces the camera.</summary>
    private static IReadOnlyList<Vector3> Slots(Vector3 foot) =>
    [
        .. Enumerable.Range(0, TreeSlots).Select(index =>
        {
            int tier = index / 4, place = index % 4;
            float height = 0.55f + 0.33f * tier + 0.08f * (place % 2);

            // Hung from a bough's underside, a little inside its tip, so that the toy shows beneath it.
            float radius = WinterTree.Reach(height + 0.12f) * 0.82f;
            float angle = (-130 + 28 * place + 14 * (tier % 2)) * MathF.PI / 180;
            return foot + new Vector3(radius * MathF.Cos(angle), height, radius * MathF.Sin(angle));
        }),
    ];

    private static SceneObject Toy(int index) =>
        // Big enough to be seen on the tree from the camp's view.
        WinterTree.Toy(index, ToyColours[index % ToyColours.Length]).Scale(1.5f).ToMesh().ToObject("Toy" + index.ToText());

    /// <summary>A box whose first child is its lid.</summary>
    private static SceneObject Box(int index, float size)
    {
        Color paper = ToyColours[(index + 2) % ToyColours.Length], ribbon = index % 2 == 0 ? Palette.Gold : Palette.Cream;
        Shape body = Shapes.Box(size, size * 0.8f, size, bevel: size * 0.03f).Standing(-size * 0.4f).Paint(paper)
            + Shapes.Box(size * 0.16f, size * 0.81f, size * 1.01f).Standing(-size * 0.4f).Paint(ribbon)
            + Shapes.Box(size * 1.01f, size * 0.81f, size * 0.16f).Standing(-size * 0.4f).Paint(ribbon);
        Shape lid = Shapes.Box(size * 1.08f, size * 0.18f, size * 1.08f, bevel: size * 0.03f).Paint(paper)
            + Shapes.Torus(size * 0.14f, size * 0.04f, 10, 5).Turn(x: 90).Move(-size * 0.12f, size * 0.14f, 0).Paint(ribbon)
            + Shapes.Torus(size * 0.14f, size * 0.04f, 10, 5).Turn(x: 90).Move(size * 0.12f, size * 0.14f, 0).Paint(ribbon);
        return body.ToMesh().ToObject("Box" + index.ToText()).With(lid.ToMesh().ToObject("Lid", new Vector3(0, size * 0.49f, 0)));
    }

    private static SceneObject UnderTheTree(Vector3 foot, int index)
    {
        // In a fan on the side of the camera, the first ones nearest.
        float angle = (-90 + (index % 2 == 0 ? 1 : -1) * (11 * ((index + 1) / 2) + 4)) * MathF.PI / 180, reach = 0.75f + 0.18f * (index % 3);
        SceneObject box = Box(index, 0.26f + 0.06f * (index % 3)).Hidden();
        box.LocalPosition = foot + new Vector3(reach * MathF.Cos(angle), 0.1f, reach * MathF.Sin(angle));
        box.LocalAngles = new Vector3(0, 37 * index, 0);
        return box;
    }

    private static GiftOpening GiftWindow(Vector3 foot, out SceneObject canvas)
    {
        SceneObject dim = Ui.Patch("Dim", Theme.Dusk).Stretched().With(new Picture { BlocksPointer = true }).Hidden();
        SceneObject shine = Ui.Surface("Shine", Skins.Rays).Tinted(Theme.Sunlight.WithAlpha(0.32f)).Sized(520, 520).Pinned(Anchor.MiddleCentre).Hidden();
        var opening = new GiftOpening
        {
            giftsBoxes = [.. Enumerable.Range(0, 3).Select(index => new Template(() => Box(index, GiftSize)))],
            giftToys = [.. Enumerable.Range(0, 6).Select(index => new Template(() => Toy(index)))],
            toysSlotPoses = Slots(foot),
            particles_giftGlowing = new Template(() => new SceneObject("Glowing").With(new ParticleEmitter(Particles.Embers with { Rate = 14, Lifetime = 1.4f, Area = new Vector3(0.3f, 0.05f, 0.3f), StartColor = Color.Hex(0xFFF0B0) }))),
            particles_giftOpening = new Template(() => new SceneObject("Opening").With(new ParticleEmitter(Particles.Sparks with { Rate = 160, Lifetime = 0.7f, StartColor = Color.Hex(0xFFF4C8) }))),
            shiningImage = shine.Require<Picture>(),
            dimBG = dim.Get<Picture>(),
        };

        // The box is held by the winter camera and falls along its up; it stops where its base meets the snow.
        Vector3 landing = Quaternion.Inverse(Quaternion.FromAngles(CameraAngles)) * (GiftSpot - CameraSpot) + new Vector3(0, GiftSize * 0.4f, 0);
        (opening.GiftPoseUp, opening.GiftPoseMid, opening.GiftPoseDown) = (landing + new Vector3(0, GiftFall, 0), landing.Y, landing.Y - GiftSinks);
        SceneObject open = Ui.Button("OpenGift", SeasonWords.OpenTheBox, opening._OnOpenGift, icon: Icons.Gift).Fitted().Pinned(Anchor.LowerCentre, 0, 90).Hidden();
        SceneObject place = Ui.Button("PlaceToy", SeasonWords.HangOnTheTree, opening._OnPlaceToy, Tone.Other, Icons.Star).Fitted().Pinned(Anchor.LowerCentre, 0, 90).Hidden();
        SceneObject blocker = Ui.Group("Blocker").With(new Picture { Color = Color.Clear, BlocksPointer = true }).Hidden();
        (opening.buttonOpen, opening.buttonPlace, opening.blocker) = (open.WithKey(Key.Enter), place.WithKey(Key.Enter), blocker);
        var sounds = new NY_SoundController { giftDrop = Clips.GiftDrop, giftIdle = Clips.GiftIdleLoop, buttonOpen = Clips.GiftOpen, buttonPlace = Clips.GiftPlace };
        SoundSource once = new(), loop = new();
        SceneObject speakers = new SceneObject("GiftSounds").With(once).With(new SceneObject("Loop").With(loop));
        (sounds.aus, sounds.ausLoop) = (once, loop);
        canvas = Ui.Canvas("GiftCanvas", 30, dim, shine, blocker, open, place).With(opening, sounds).With(speakers);
        return opening;
    }

    private static NYGridManager CalendarWindow(GiftOpening opening, IReadOnlyList<SceneObject> boxes, out SceneObject canvas)
    {
        (DateOnly first, DateOnly end) = SeasonalEvents.Winter.Around(DateOnly.FromDateTime(Clock.Now));
        SceneObject grid = Ui.Grid(190, 210).Named("Days").With(new ReadingOrder());
        SceneObject panel = Ui.Window("Calendar", SeasonWords.Calendar, new Vector2(1400, 900),
            Ui.Prose(SeasonWords.CalendarText, Lettering.Small), grid).Closable().Hidden();
        SceneObject dim = Ui.Group("CalendarDim").Hidden();
        SceneObject reward = Ui.Dialog("GoldGift", SeasonWords.GoldGift,
                Ui.Picture(Icons.Coins, 200),
                Ui.Prose(SeasonWords.GoldGiftText),
                GoldCounting(),
                Ui.Button("TakeGold", SeasonWords.Take, onClick: null, icon: Icons.Coin).WithKey(Key.Enter))
            .Closable().Hidden();
        SceneObject badge = Ui.Box("Badge", 46, 46, Ui.Text(Caption.Blank, Lettering.Strong.Light with { Size = 24 }).Stretched().Giving(out Label count))
            .On(Skins.Dot).Tinted(Theme.Bad).Pinned(Anchor.UpperLeft, 2, -2).Hidden();
        SceneObject button = Ui.RoundButton("GiftsButton", Icons.Gift, panel.Show, 104).With(
            badge,
            Ui.KeyCap(Key.G).Fitted().Pinned(Anchor.UpperRight, 6, 6),
            Ui.Text(SeasonWords.Gifts, Lettering.Strong.Outlined with { Size = 21 }).Sized(150, 34).Pinned(Anchor.LowerCentre, 0, -32))
            .Pinned(Anchor.UpperLeft, 64, -150);
        button.Require<Button>().Shortcut = Key.G;

        var calendar = new NYGridManager
        {
            startDateString = CalendarDates.Stored(first.AddDays(-1)),
            endDateString = CalendarDates.Stored(end),
            totalEventDays = DaysOfTheCalendar,
            goldRewardForEvent = GoldOfTheLastGift,
            calendar = panel,
            buttonGridTemplate = new Template(DayButton),
            gridPanelParent = grid,
            spriteCurDay = Skins.Frame,
            spriteLastDayGoldIcon = Icons.Trophy,
            spriteGiftReady = Skins.GreenButton,
            spriteGiftReceived = Skins.PaperButton,
            spriteGiftNotReady = Skins.PaperButton,
            ID_Received = SeasonWords.Opened,
            ID_NotReady = SeasonWords.NotYet,
            ID_Ready = SeasonWords.Open,
            giftOpening = opening,
            giftAmountNotification = count,
            buttonGiftCanvas = button,
            giftBoxes = boxes,
            RewardPanel = reward,
            dimBG = dim,
            hudParentName = "StartScene",
            hudSiblingIndex = 6,
            hudScale = Vector3.One,
        };
        reward.Find("TakeGold")!.Require<Button>().OnClick = calendar.GetReward;
        canvas = Ui.Canvas("WinterCanvas", 25, button, dim, panel, reward).With(calendar);
        calendar.WinterCanvas = canvas;
        return calendar;
    }

    /// <summary>The gold of the last day, counted up from nothing when its window first opens.</summary>
    private static SceneObject GoldCounting()
    {
        SceneObject amount = Ui.Amount(Icons.Coin, 0.ToText(), Lettering.Title).Giving(out Label figure);
        return amount.With(new TextAnimFromTo { startValue = 0, endValue = GoldOfTheLastGift, testText = figure });
    }

    /// <summary>One day of the calendar: its gift, the date and what can be done.</summary>
    private static SceneObject DayButton()
    {
        SceneObject take = Ui.Text(Caption.Blank, Lettering.Strong with { Size = 24 }).Named("TakeText").Giving(out Label text);
        SceneObject area = Ui.Box("Take", 160, 50, take.Stretched()).With(new Picture { Sprite = Skins.PaperButton });
        SceneObject day = Ui.Column(
                Ui.Text(Caption.Blank, Lettering.Small).Named("Date").Sized(170, 30).Giving(out Label date),
                Ui.Picture(Icons.Gift, 100).Giving(out Picture gift),
                area)
            .Named("Day").Spaced(6).Padded(10).Sized(190, 210).On(Skins.Card).Clickable(null);
        day.Add(new GridButtonContainer { giftIcon = gift, buttonTake = area.Require<Picture>(), buttonText = text, dateText = date });
        return day;
    }
}
