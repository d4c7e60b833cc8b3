namespace Coilwalker.Game.Characters;

/// <summary>Dresses a character that the scene brings along, such as a villager, in a fixed list of items.</summary>
public sealed class EquipmentSet : Component
{
    private EquipmentManager? _em;
    private bool _isWorn;

    /// <summary>Items by equipment id.</summary>
    public IReadOnlyList<SetParams> generalSet { get; init; } = [];

    /// <summary>Props by name, each with its texture.</summary>
    public IReadOnlyList<SetParams> propsSet { get; init; } = [];

    public bool equipOnStart { get; init; }

    public void Init() => _em ??= Owner.Require<EquipmentManager>();

    /// <summary>The set and the manager both ask for this when they start; the character is dressed only once.</summary>
    public void EquipAllSets()
    {
        if (_em is null || _isWorn)
            return;

        _isWorn = true;
        EquipGeneralSet();
        EquipPropsSet();
    }

    public void EquipGeneralSet()
    {
        foreach (SetParams entry in generalSet)
            _em?.Equip(EquipmentCreator.CreateEquipmentFromBundle(entry.templateName, Owner.Get<VisualEquimpmentController>()));
    }

    public void EquipPropsSet()
    {
        foreach (SetParams entry in propsSet)
            _em?.Equip(EquipmentCreator.CreatePropsFromBundle(entry.templateName, entry.textureName));
    }

    protected override void OnStart()
    {
        Init();
        if (equipOnStart)
            EquipAllSets();
    }

    /// <summary>One entry of a set.</summary>
    public readonly record struct SetParams(string templateName, string textureName = "");
}
