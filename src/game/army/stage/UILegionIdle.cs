/*
 * Shows a hero on a small 3D stage inside a panel and turns drags and taps into rotation and skill
 * previews. The stage hangs under Scenes.Root, outside the widget's own tree, so OnEnable and
 * OnDisable switch it along with the widget. SetIdleModel picks a family, builds its bodies on
 * first use through AddIdleModel and aims the camera; PlayAction then asks each body in Bodies for
 * its skill. _nowIdle links these steps, as it is the key by which Bodies finds the group.
 */
namespace Fangfield.Game;

/// <summary>The turntable on which a panel shows a hero: a drag turns it, and a tap previews the hero's skill.</summary>
public sealed class UILegionIdle : Widget
{
    private const float RestYaw = 75f;
    private const float ModelYaw = 150f;
    private const float DegreesPerUnitDragged = 0.25f;
    private const float ActionDelay = 0.5f;
    private const float GangCloseness = 0.75f;

    // Leaves room for what a hero does in its preview.
    private const float PictureFill = 0.8f;

    private static readonly Quaternion CameraAngle = Quaternion.Euler(14f, 0f, 0f);

    /// <summary>
    /// Groups by base index. They are kept after first use and merely hidden, so going back to a
    /// family does not build it again.
    /// </summary>
    private readonly Dictionary<int, Node> _IdlePool = [];
    private StageView _view = null!;
    private Node _stage = null!;
    /// <summary>
    /// Cleared on press and set by a drag, so the click that ends a drag can be told from a tap.
    /// </summary>
    private bool _isDrag;

    public Node _IdleModel { get; private set; } = null!;

    /// <summary>The base index of the family on show.</summary>
    public int _nowIdle { get; private set; }

    public float Yaw
    {
        get;
        // Storing the angle and turning the model happen together, so the value read by the next
        // drag matches what is on screen.
        private set => _IdleModel.LocalRotation = Quaternion.Euler(0f, field = value, 0f);
    }

    /// <summary>The bodies on show: one, or a gang.</summary>
    public IEnumerable<UILegionAnim> Bodies =>
        _IdlePool.GetValueOrDefault(_nowIdle)?.Children.Select(place => place[0].Require<UILegionAnim>()) ?? [];

    public void SetIdleModel(int index)
    {
        // The turntable is made in OnCreate, and a panel may ask for a model before that has run.
        EnsureCreated();
        _IdleModel.ShowFirst(0);
        (_nowIdle, Yaw) = (index, RestYaw);
        // A family without data or a model leaves the turntable empty; _nowIdle then has no entry
        // in the pool, and Bodies yields nothing.
        if ((_IdlePool.GetValueOrDefault(index) ?? AddIdleModel(index)) is not { } group)
            return;
        // Needs the new _nowIdle and Yaw, since the outline is read from Bodies in world space.
        // The group is enabled afterwards, which sets off the bodies' entrances.
        AimCamera();
        group.SetActive(true);
    }

    public void PlayAction()
    {
        foreach (var body in Bodies)
            body.Skill();
    }

    /// <summary>Gives the player a moment to take the hero in first.</summary>
    public void PlayActionSoon()
    {
        // Drops a preview still waiting, so that quick browsing leaves one pending instead of
        // several.
        StopAllRoutines();
        StartRoutine(PlayAfterDelay());
    }

    protected override IUiPart Build()
    {
        // A drag of 100 units to the right takes 25 degrees off the yaw, from 75 to 50 for a hero
        // just shown.
        Node.Add<PointerHandler>()
            .On(PointerAction.Down, _ => _isDrag = false)
            .On(PointerAction.Drag, pointer => (Yaw, _isDrag) = (Yaw - pointer.Delta.X * DegreesPerUnitDragged, true))
            .On(PointerAction.Click, _ => PlayActionUnlessDragged());
        return _view = Kit.Stage();
    }

    protected override void OnCreate()
    {
        _stage = new Node("HeroStage", Scenes.Root);
        _IdleModel = new Node("Turntable", _stage);
        _view.Camera = new Node("Camera", _stage) { Rotation = CameraAngle }.Add(
            Camera.ForStage(_stage, Portrait.FieldOfView)
        );
        _stage.SetActive(false);
    }

    protected override void OnEnable() => _stage.SetActive(true);

    protected override void OnDisable()
    {
        _IdleModel.ShowFirst(0);
        _stage.SetActive(false);
    }

    private void PlayActionUnlessDragged()
    {
        if (!_isDrag)
            PlayAction();
    }

    private IEnumerator PlayAfterDelay()
    {
        yield return Wait.Seconds(ActionDelay);
        PlayAction();
    }

    private Node? AddIdleModel(int index)
    {
        if (DataManager.getInstance.GetUnit(index) is not { } hero || Models.Find(hero.LocalKey) is not { } model)
            return null;
        var group = _IdlePool[index] = new Node($"{index}_{hero.LocalKey}", _IdleModel)
        {
            LocalRotation = Quaternion.Euler(0f, ModelYaw, 0f),
        };
        // Hidden before the bodies are added, so that entrances and sounds wait until SetIdleModel
        // shows the group.
        group.SetActive(false);
        foreach (var offset in SquadShapes.Of(index, hero.UnitCount).Places)
        {
            // The shadow belongs to the place, so that it stays on the ground under a body that jumps.
            var place = new Node("Place", group) { LocalPosition = offset * GangCloseness };
            // The shorter side sets the radius and Z the stretch: a model 2 wide and 4 long gets a
            // radius of 1.1 and a stretch of 4 / 2 * 0.85 = 1.7.
            float width = MathF.Min(model.Size.X, model.Size.Z);
            place.Add(new BlobShadow { Radius = width * 0.55f, Stretch = model.Size.Z / width * 0.85f });
            // The body must stay the first child of its place, because Bodies reaches it as
            // place[0].
            var body = new Node(hero.LocalKey, place);
            body.Add(new Animator { Model = model });
            body.Add<ModelRenderer>();
            body.Add(new UILegionAnim(hero.LocalKey));
        }
        return group;
    }

    private void AimCamera()
    {
        // Frames the whole gang at once; the view's width over its height goes in too, so a narrow
        // panel still holds them.
        var outline = Bodies.SelectMany(body => body.RestingOutline());
        _view.Camera!.Node.Position = Viewpoint
            .Framing(outline, CameraAngle, Portrait.FieldOfView, View.Size.X / View.Size.Y, PictureFill)
            .Eye;
    }
}
