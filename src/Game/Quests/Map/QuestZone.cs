namespace Coilwalker.Game.Quests;

/// <summary>A help ring on the ground: a line round it and a trigger inside it, which speaks once when walked into.</summary>
public sealed class QuestZone : Component
{
    public LineVisual? lineRenderer { get; set; }

    public SphereCollider? sphereCollider { get; set; }

    /// <summary>Sizes the trigger and lays the line round the ring's place in that many steps.</summary>
    public void DrawCircle(int steps, float radius)
    {
        sphereCollider?.Radius = radius;
        if (lineRenderer is null)
            return;

        lineRenderer.Points.Clear();
        // One point more than the steps closes the ring, the last lying on the first.
        for (int i = 0; i <= steps; i++)
        {
            float angle = 2 * MathF.PI * i / steps;
            lineRenderer.Points.Add(lineRenderer.Owner.Position + new Vector3(radius * MathF.Cos(angle), 0, radius * MathF.Sin(angle)));
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player) || sphereCollider is not { Enabled: true })
            return;

        MonologsScript.instance?.MonologsPlay(VoiceLines.QuestZone);
        sphereCollider.Enabled = false;
    }
}
