namespace Coilwalker.Game.Tools;

/// <summary>Says in the log when its object comes on, for following what the bundles bring.</summary>
public sealed class SceneObjectIsEnabledForDebug : Component
{
    protected override void OnEnabled() => Log.Info("BUNDLES: enabled " + Owner.Name);
}

/// <summary>Logs the lengths and the whole substrings of a few Arabic menu words, for checking text handling.</summary>
public sealed class TestSubstring : Component
{
    public List<string> testWords { get; set; } = [];

    protected override void OnStart()
    {
        testWords = ["العب", "المتجر", "الإعدادات", "لعب جماعي", "خروج"];
        foreach (string word in testWords)
            Log.Info("0|" + word.Length.ToText() + " " + word[..word.Length]);
    }
}

/// <summary>Drifts its object towards a goal in a box and a range of headings, and picks a new goal on arrival.</summary>
public sealed class MovementRandomiser2 : Component
{
    public Vector2 min { get; set; }

    public Vector2 max { get; set; }

    public Vector2 yRotationRange { get; set; }

    public float lerpSpeed { get; set; } = 0.05f;

    public Vector3 goalPosition { get; private set; }

    public Quaternion goalRotation { get; private set; }

    protected override void OnCreated() => (goalPosition, goalRotation) = (Owner.Position, Owner.Rotation);

    protected override void OnFrame()
    {
        float step = Clock.Delta * lerpSpeed;
        Owner.Position = Vector3.Lerp(Owner.Position, goalPosition, Maths.Clamp01(step));
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, goalRotation, Maths.Clamp01(step));
        if (Vector3.Distance(Owner.Position, goalPosition) >= 0.01f)
            return;

        goalPosition = new Vector3(Chance.Between(min.X, max.X), Chance.Between(50.09f, 50.12f), Chance.Between(min.Y, max.Y));
        goalRotation = Quaternion.FromAngles(0, Chance.Between(yRotationRange.X, yRotationRange.Y), 0);
    }
}

/// <summary>A camera that trails one of several targets from behind and above; Space goes on to the next target.</summary>
public sealed class CameraFollow : Component
{
    public List<SceneObject> targets { get; set; } = [];

    public int targetId { get; set; }

    public SceneObject? target { get; set; }

    public float distance { get; set; } = 10;

    public float height { get; set; } = 5;

    public float heightDamping { get; set; } = 2;

    public float rotationDamping { get; set; } = 3;

    protected override void OnStart() => target = targets.ElementAtOrDefault(targetId);

    protected override void OnFrame()
    {
        if (InputCompat.GetKeyDown(Key.Space) && targets.Count > 0)
            target = targets[targetId = (targetId + 1) % targets.Count];
    }

    protected override void OnLateFrame()
    {
        if (target is null)
            return;

        // The shorter way round.
        float turn = Maths.Wrap(target.Angles.Y - Owner.Angles.Y + 180, 360) - 180;
        float yaw = Owner.Angles.Y + (turn * Maths.Clamp01(rotationDamping * Clock.Delta));
        float y = Maths.Mix(Owner.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        Vector3 behind = Quaternion.FromAngles(0, yaw, 0) * Vector3.UnitZ * distance;
        Owner.Position = (target.Position - behind) with { Y = y };
        Owner.Rotation = Quaternion.Facing(target.Position - Owner.Position);
    }
}
