namespace Coilwalker.Game.Seasons;

/// <summary>Makes an object of the scene depend on whether an event runs, as it starts.</summary>
public sealed class EventObjectActivationController : Component
{
    /// <summary>Set: shows the first child while an event runs. Clear: hides the object while none runs.</summary>
    public bool fixedGrumlakCode { get; set; }

    protected override void OnStart() => Apply(Owner, fixedGrumlakCode, EventManagerMain.instance is not null);

    internal static void Apply(SceneObject owner, bool firstChildOnly, bool eventRuns)
    {
        if (firstChildOnly)
        {
            if (eventRuns)
                owner.Children.FirstOrDefault()?.Show();
        }
        else if (!eventRuns)
        {
            owner.Hide();
        }
    }
}

/// <summary>While an event runs, adds a copy of a template under its object as it starts.</summary>
public sealed class EventObjectCreator : Component
{
    public Template? customTemplate { get; set; }

    public Vector3 customTemplatePosition { get; set; }

    /// <summary>Degrees.</summary>
    public Vector3 customTemplateRotation { get; set; }

    public Vector3 customTemplateScale { get; set; } = Vector3.One;

    protected override void OnStart()
    {
        if (EventManagerMain.instance is not null)
            Create(Owner, customTemplate, customTemplatePosition, customTemplateRotation, customTemplateScale);
    }

    internal static void Create(SceneObject owner, Template? template, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        if (template?.Spawn(owner) is not { } made)
            return;

        made.LocalPosition = position;
        made.LocalAngles = rotation;
        made.LocalScale = scale;
    }
}
