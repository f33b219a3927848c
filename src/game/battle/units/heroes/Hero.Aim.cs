namespace Fangfield.Game;

public abstract partial class Hero
{
    private static readonly Color ReadyAim = new(0, 1, 1);

    /// <summary>Where an aimed skill will go.</summary>
    public Vector3 _ActiveSkillDir { get; protected set; }

    /// <summary>Carries the aiming markers, in metres whatever the hero's scale.</summary>
    public Node _ActiveSkillDirTransform { get; private set; } = null!;

    public bool HasAim => _ActiveSkillDirTransform.ChildCount > 0;

    /// <summary>Aims along a drag on the screen; zero aims straight ahead and shows nothing.</summary>
    /// <param name="isHot">The skill is ready.</param>
    public void SetActiveAngle(Vector3 normalAngle, bool isHot)
    {
        if (!HasAim)
            return;
        if (normalAngle == Vector3.Zero)
        {
            _ActiveSkillDir = Node.Forward;
            return;
        }
        float cameraYaw = Camera.Main.Node.Rotation.Angles.Y;
        _ActiveSkillDir = Quaternion.Euler(0, cameraYaw, 0).Rotate(new Vector3(normalAngle.X, 0, normalAngle.Y));
        _ActiveSkillDirTransform.Rotation = Quaternion.LookAt(_ActiveSkillDir);
        _ActiveSkillDirTransform.SetActive(true);
        for (int i = 0; i < _ActiveSkillDirTransform.ChildCount; i++)
            _ActiveSkillDirTransform[i].Require<SpriteRenderer>().Color = isHot ? ReadyAim : Color.Gray;
    }

    public void DisableSkillDirSprite() => _ActiveSkillDirTransform.SetActive(false);

    /// <summary>A species with an aimed skill adds its markers here, through the factory's CreateSkillDir methods.</summary>
    protected virtual void SetActiveSkillDir() { }

    protected override void OnAttach()
    {
        base.OnAttach();
        _ActiveSkillDirTransform = new Node("ActiveSkillDir", Node);
    }

    // Made anew for each life: the markers' sizes come from the skill's level.
    private void InitActiveSkillDir()
    {
        DisableSkillDirSprite();
        Pools.DespawnChildren(_ActiveSkillDirTransform);
        _ActiveSkillDirTransform.LocalScale = Vector3.One / _OriginScale;
        _ActiveSkillDir = Vector3.Zero;
        SetActiveSkillDir();
    }
}
