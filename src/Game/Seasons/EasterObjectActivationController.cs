namespace Coilwalker.Game.Seasons;

/// <summary>Makes an object depend on whether the spring event of fixed dates runs.</summary>
public sealed class EasterObjectActivationController : Component
{
    public bool fixedGrumlakCode { get; set; }

    protected override void OnStart() => EventObjectActivationController.Apply(Owner, fixedGrumlakCode, EasterManager.instance is not null);
}

/// <summary>While the spring event of fixed dates runs, adds a copy of a template under its object.</summary>
public sealed class EasterObjectCreator : Component
{
    public Template? customTemplate { get; set; }

    public Vector3 customTemplatePosition { get; set; }

    public Vector3 customTemplateRotation { get; set; }

    public Vector3 customTemplateScale { get; set; } = Vector3.One;

    protected override void OnStart()
    {
        if (EasterManager.instance is not null)
            EventObjectCreator.Create(Owner, customTemplate, customTemplatePosition, customTemplateRotation, customTemplateScale);
    }
}
