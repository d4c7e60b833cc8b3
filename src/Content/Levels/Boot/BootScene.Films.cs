using Coilwalker.Content.Modelling;
using Track = Coilwalker.Engine.Animation.Track;

namespace Coilwalker.Content.Levels;

// The instructor's little films, one for each step: a few pictures on a patch of meadow, moved by a looping clip, that
// show the control of the step as it is on this device: keys and the mouse on a desktop, the sticks and a finger on a phone.
public sealed partial class BootScene
{
    public const float FilmWidth = 384;
    public const float FilmHeight = 240;

    /// <summary>The films are laid out for a smaller card, and drawn larger so that their keys read at the smallest screens.</summary>
    private const float FilmScale = 1.2f;

    private const float FilmSeconds = 3;
    private const string Off = "Off";

    /// <summary>Small enough to be gone, but still a shape that can be laid out.</summary>
    private static readonly Vector3 Unseen = new(0.001f);

    private static readonly Channel Offset = new(
        target => new Vector4(target.UiRect!.Offset.X, target.UiRect.Offset.Y, 0, 0),
        (target, value) => target.UiRect!.Offset = new Vector2(value.X, value.Y));

    /// <summary>The name of the state of the films' animator that plays the film of a step.</summary>
    public static string FilmState(int step) => "Film" + step.ToText();

    /// <summary>The screen beside the instructor's words, with the films of the seven steps under it.</summary>
    private static SceneObject Films(bool phone, out Animator screen)
    {
        SceneObject[] films =
        [
            Film("Walking", phone ? WalkByStick() : WalkByKeys()),
            Film("TakingOut", TakeOut(phone)),
            Film("Listening", Listen()),
            Film("GoingDown", GoDown(phone)),
            Film("Pointing", Point(phone)),
            Film("Pinpointing", Pinpoint()),
            Film("Digging", Dig(phone)),
        ];

        screen = new Animator
        {
            Graph = new MotionGraph(new MotionLayer(
                [new MotionState(Off), .. films.Index().Select(film => new MotionState(FilmState(film.Index + 1)) { Behaviour = new TutorialVideoController { indx = film.Index } })])),
        };
        var screens = new CamImageReference
        {
            img = [.. films.Select(film => film.Require<FadeGroup>())],
            VP = [.. films.Select(film => film.Require<FilmPlayer>())],
        };
        return Ui.Box("Films", FilmWidth, FilmHeight, Ui.Surface("Card", Skins.Card).Stretched(), Ui.Group("Screens", films).Stretched(8))
            .With(screens, screen);
    }

    /// <summary>A film: its pictures over the meadow, and the clip that moves them.</summary>
    private static SceneObject Film(string name, (SceneObject[] Pictures, Track[] Tracks) film)
    {
        var animator = new Animator { Graph = MotionGraph.Playing(new MotionClip(FilmSeconds, film.Tracks) { Loops = true }) };
        SceneObject page = Ui.Box(name, FilmPictures.MeadowSize.X, FilmPictures.MeadowSize.Y, [Ui.Surface("Meadow", FilmPictures.Meadow).Stretched(), .. film.Pictures])
            .Pinned(Anchor.MiddleCentre);
        page.LocalScale = new Vector3(FilmScale);
        return page.With(new FadeGroup { Alpha = 0, BlocksPointer = false }, animator, new FilmPlayer { film = animator })
            .Hidden();
    }

    private static (SceneObject[], Track[]) WalkByKeys() =>
    (
        [Keys(-60, -55, Key.W, Key.A, Key.S, Key.D), Placed(Icons.Person, "Walker", 70, 60, -60)],
        [Pressed("W", (0.2f, 2.5f)), Along("Walker", (0.2f, new(60, -60)), (2.5f, new(60, 55)), (2.9f, new(60, -60)))]
    );

    private static (SceneObject[], Track[]) WalkByStick() =>
    (
        [
            Placed(Skins.RoundStick, "Stick", 120, -90, -20), Placed(Skins.RoundButton, "Knob", 56, -90, -20),
            Placed(Icons.Hand, "Finger", 70, -75, -50), Placed(Icons.Person, "Walker", 70, 70, -60),
        ],
        [
            Along("Knob", (0.3f, new(-90, -20)), (0.6f, new(-90, 18)), (2.5f, new(-90, 18)), (2.8f, new(-90, -20))),
            Along("Finger", (0.3f, new(-75, -50)), (0.6f, new(-75, -12)), (2.5f, new(-75, -12)), (2.8f, new(-75, -50))),
            Along("Walker", (0.6f, new(70, -60)), (2.5f, new(70, 55)), (2.9f, new(70, -60))),
        ]
    );

    private static (SceneObject[], Track[]) TakeOut(bool phone) =>
    (
        [
            phone ? Button("Search", Icons.Detector, -85, -30) : Keys(-85, -30, Key.F),
            Placed(Icons.Person, "Walker", 80, 50, -10), Placed(Icons.Detector, "Detector", 70, 105, -20),
            .. Finger(phone),
        ],
        [Pressed(phone ? "Search" : "F", (0.6f, 0.9f)), Appears("Detector", 0.9f, 2.8f), .. Tapping(phone)]
    );

    private static (SceneObject[], Track[]) Listen() =>
    (
        [
            Placed(Icons.Pin, "Flag", 50, 0, -55), Placed(Icons.Person, "Walker", 80, -110, 0),
            Placed(Icons.Detector, "Detector", 60, -70, -15), Placed(Icons.Music, "Tone", 60, 20, 60),
        ],
        [
            Along("Walker", (0, new(-110, 0)), (2.8f, new(90, 0))),
            Along("Detector", (0, new(-70, -15)), (2.8f, new(130, -15))),
            Appears("Tone", 1.1f, 2),
        ]
    );

    private static (SceneObject[], Track[]) GoDown(bool phone) =>
    (
        [
            phone ? Button("Spade", Icons.Shovel, -85, -30) : Keys(-85, -30, Key.Space),
            Ui.Surface("Ground", FilmPictures.Ground).Sized(160, 130).Pinned(Anchor.MiddleCentre, 60, 0),
            Placed(Icons.Coil, "Coil", 70, 55, 0),
            .. Finger(phone),
        ],
        [Pressed(phone ? "Spade" : "Space", (0.6f, 0.9f)), Appears("Ground", 0.9f, 2.8f), Appears("Coil", 1.2f, 2.8f), .. Tapping(phone)]
    );

    private static (SceneObject[], Track[]) Point(bool phone) =>
    (
        [
            Ui.Surface("Ground", FilmPictures.Ground).Stretched(10), Placed(Icons.Coil, "Coil", 80, -80, 30),
            Placed(phone ? Icons.Hand : Icons.Mouse, "Pointer", 60, -60, 10),
        ],
        [
            Along("Pointer", (0.2f, new(-60, 10)), (1.2f, new(70, -20)), (2.2f, new(-10, -50)), (2.8f, new(-60, 10))),
            Along("Coil", (0.45f, new(-80, 30)), (1.45f, new(50, 0)), (2.45f, new(-30, -30)), (2.95f, new(-80, 30))),
        ]
    );

    private static (SceneObject[], Track[]) Pinpoint() =>
    (
        [
            Ui.Surface("Ground", FilmPictures.Ground).Stretched(10), Placed(Icons.Target, "Spot", 60, 25, -15),
            Placed(Icons.Coil, "Coil", 80, -90, -15), Placed(Icons.Music, "Tone", 40, 100, 60),
        ],
        [
            Along("Coil", (0, new(-90, -15)), (0.7f, new(100, -15)), (1.3f, new(-40, -15)), (1.8f, new(60, -15)), (2.2f, new(25, -15))),
            Track.Resize("Tone", (0, new Vector3(0.5f)), (0.7f, new Vector3(0.7f)), (1.3f, new Vector3(0.6f)), (2.2f, new Vector3(1.5f))),
            Appears("Spot", 2.2f, 2.9f),
        ]
    );

    private static (SceneObject[], Track[]) Dig(bool phone) =>
    (
        [
            Ui.Surface("Ground", FilmPictures.Ground).Stretched(10), Button("Spade", Icons.Shovel, 110, 45),
            Placed(Skins.Dot, "Hole", 90, -10, -20), Placed(Icons.Coin, "Coin", 60, -10, -20),
            Placed(phone ? Icons.Hand : Icons.Mouse, "Pointer", 60, 40, -60),
        ],
        [
            Along("Pointer", (0.1f, new(40, -60)), (0.4f, new(115, 30)), (0.7f, new(115, 30)), (1, new(0, -40)), (2.9f, new(0, -40))),
            Pressed("Spade", (0.55f, 0.75f)),
            Pressed("Pointer", (1.1f, 1.25f), (1.5f, 1.65f), (1.9f, 2.05f)),
            Track.Resize("Hole", (1.1f, Unseen), (1.25f, new Vector3(0.4f)), (1.65f, new Vector3(0.7f)), (2.05f, new Vector3(1))),
            Appears("Coin", 2.1f, 2.9f),
        ]
    );

    /// <summary>On a phone, the finger that comes in to tap the button on the left.</summary>
    private static SceneObject[] Finger(bool phone) => phone ? [Placed(Icons.Hand, "Finger", 70, -30, -90)] : [];

    private static Track[] Tapping(bool phone) => phone
        ? [Along("Finger", (0.2f, new(-30, -90)), (0.6f, new(-65, -55)), (1.2f, new(-65, -55)), (1.6f, new(-30, -90)))]
        : [];

    private static SceneObject Placed(Sprite sprite, string name, float size, float x, float y)
    {
        SceneObject picture = Ui.Picture(sprite, size).Named(name).Pinned(Anchor.MiddleCentre, x, y);
        picture.Require<Picture>().BlocksPointer = false;
        return picture;
    }

    /// <summary>A round button of the HUD, as the finger sees it.</summary>
    private static SceneObject Button(string name, Sprite icon, float x, float y) =>
        Ui.Box(name, 84, 84, Ui.Surface("Face", Skins.RoundButton).Stretched(), Ui.Picture(icon, 56).Pinned(Anchor.MiddleCentre))
            .Pinned(Anchor.MiddleCentre, x, y);

    /// <summary>Key caps in a row; each is named by its key, so that it can be pressed.</summary>
    private static SceneObject Keys(float x, float y, params Key[] keys) =>
        Ui.Row(keys.Select(key => Ui.KeyCap(key).Named(key.ToString()))).Spaced(4).Named("Keys").Fitted().Pinned(Anchor.MiddleCentre, x, y);

    /// <summary>Pushed in for each stretch of time, and let go after it.</summary>
    private static Track Pressed(string target, params (float From, float To)[] presses) =>
        Track.Resize(target, [.. presses.SelectMany(press => new (float, Vector3)[]
        {
            (press.From, Vector3.One), (press.From + 0.08f, new Vector3(0.82f)), (press.To, new Vector3(0.82f)), (press.To + 0.08f, Vector3.One),
        })]);

    /// <summary>Shown from one time to another, with a little bounce as it comes.</summary>
    private static Track Appears(string target, float from, float to) =>
        Track.Resize(target, (from, Unseen), (from + 0.15f, new Vector3(1.15f)), (from + 0.3f, Vector3.One), (to, Vector3.One), (to + 0.05f, Unseen));

    /// <summary>From one place to the next, easing in and out of each.</summary>
    private static Track Along(string target, params (float Time, Vector2 At)[] keys) =>
        new(target, Offset, time =>
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            (float Time, Vector2 At) from = keys[Math.Max(next - 1, 0)];
            float fraction = time >= keys[next].Time ? 1 : Maths.Smooth(from.Time, keys[next].Time, time);
            Vector2 at = Vector2.Lerp(from.At, keys[next].At, fraction);
            return new Vector4(at.X, at.Y, 0, 0);
        });
}
