namespace Coilwalker.Game.Characters;

/// <summary>The hub of a character's object: it finds or adds the components that the others share, and hands them out.</summary>
public sealed class Character : Component
{
    private bool _isInit;

    public Animator Animator => field ??= Owner.Require<Animator>();

    /// <summary>The walkable ground is flat, so a body neither falls nor topples.</summary>
    public PhysicsBody Rigidbody => field ??= Owner.Get<PhysicsBody>()
        ?? Owner.Add(new PhysicsBody { Interpolates = true, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY });

    public CapsuleCollider Collider => field ??= Owner.GetOrAdd<CapsuleCollider>();

    public VisualEquimpmentController VEC => field ??= Owner.GetOrAdd<VisualEquimpmentController>();

    public EquipmentManager EM => field ??= Owner.GetOrAdd<EquipmentManager>();

    public CharacterAnimatorBehaviour AnimatorBehaviour => field ??= Owner.GetOrAdd<CharacterAnimatorBehaviour>();

    public CharacterRigController RC => field ??= Owner.Require<CharacterRigController>();

    /// <summary>Null in the camp, where the character does not move.</summary>
    public CC_GamePlay? Controller { get; set; }

    /// <inheritdoc cref="Controller"/>
    public CharacterAbilities? Abilities { get; set; }

    /// <summary>Adds whatever the template lacks now, and not in the middle of play.</summary>
    public void SetUpComponents() => _ = (Rigidbody, Collider, VEC, EM);

    /// <summary>Readies the layers of the animator and of the rig. Only a character with a rig needs it.</summary>
    public void InitComponents()
    {
        if (_isInit)
            return;

        _isInit = true;
        AnimatorBehaviour.Init();
        RC.InitializeRig();
    }

    /// <summary>Takes the character and all its gear out of the picture, or brings them back. They work on meanwhile.</summary>
    public void SetVisible(bool isVisible)
    {
        foreach (MeshVisual visual in Owner.GetAllBelow<MeshVisual>(includeHidden: true))
            visual.Enabled = isVisible;
    }

    protected override void OnStart() => SetUpComponents();
}
