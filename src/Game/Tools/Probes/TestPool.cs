namespace Coilwalker.Game.Tools;

/// <summary>Throws an object to a random place, slant and size near the origin every 3 seconds, for trying out pools.</summary>
public sealed class TestPool : Component
{
    public const float Interval = 3;

    public SceneObject? poolObj { get; set; }

    protected override void OnStart() => StartRoutine(Throwing());

    private IEnumerable<Wait> Throwing()
    {
        while (true)
        {
            if (poolObj.Exists())
                Throw(poolObj);
            yield return Wait.Seconds(Interval);
        }
    }

    /// <summary>x and z from −5 to 4, tilts from 0 to 179 degrees, and a scale from 99 to 120.</summary>
    public static void Throw(SceneObject thing)
    {
        thing.Position = new Vector3(Chance.Whole(-5, 4), 0, Chance.Whole(-5, 4));
        thing.Rotation = Quaternion.FromAngles(Chance.Whole(0, 179), 0, Chance.Whole(0, 179));
        thing.LocalScale = Vector3.One * Chance.Between(99, 120);
    }
}
