using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;

namespace LanternStreet;

/// <summary>
/// The tutorial: one hint box per step. Whoever handles the player's action reports the step, which
/// removes that step's box and shows the next. The boxes are this node's only children (the item-use
/// step counts them).
/// </summary>
public class Course2D : Component
{
    public static Course2D share = null!;

    /// <summary>Layout: hint box k belongs to step k.</summary>
    public Node[] _tipBoxs = [];

    /// <summary>Layout: controls revealed by steps 0, 1 and 2.</summary>
    public Node[] _courseObj = [];

    /// <summary>Layout: hidden while the course runs, shown again when it ends.</summary>
    public Node[] _otherObj = [];

    private readonly HashSet<Node> _removed = [];
    private Action<JoystickMove>? _onMoveEnd;
    private bool _walking;

    protected override void Awake()
    {
        share = this;
        _onMoveEnd = OnJoystickMoveEnd;
    }

    protected override void Start()
    {
        VirtualJoystick.MoveEnded += _onMoveEnd;
        if (GameManager2D.share != null && GameManager2D.share.isCourse)
        {
            SetAllActive(_otherObj, false);
            SetAllActive(_courseObj, false);
        }
        for (var i = 1; i < _tipBoxs.Length; i++) _tipBoxs[i].SetActive(false);
    }

    /// <summary>Walking by keys, d-pad or stick counts as the joystick does: once the player has walked and lets go.</summary>
    protected override void Update()
    {
        var walking = Input.GetAxis("Horizontal") != 0 || Input.GetAxis("Vertical") != 0;
        if (_walking && !walking) LetGo();
        _walking = walking && GameManager2D.share is { isCourse: true };
    }

    private void OnJoystickMoveEnd(JoystickMove move) => LetGo();

    private void LetGo()
    {
        VirtualJoystick.MoveEnded -= _onMoveEnd;
        OnCompele(0);
    }

    public void OnCompele(int courseIndex)
    {
        if (courseIndex <= 2 && courseIndex >= 0 && courseIndex < _courseObj.Length) _courseObj[courseIndex].SetActive(true);
        if (courseIndex < 0 || courseIndex >= _tipBoxs.Length) return;
        var box = _tipBoxs[courseIndex];
        // A destroyed box lingers until the end of the frame, so a repeat in the same frame must not count.
        if (box.IsDestroyed || !_removed.Add(box)) return;
        box.SetActive(false);
        World.Destroy(box);
        if (courseIndex + 1 < _tipBoxs.Length) _tipBoxs[courseIndex + 1].SetActive(true);
    }

    protected override void OnDestroy()
    {
        GameState.Release(ref share, this);
        VirtualJoystick.MoveEnded -= _onMoveEnd;
        SetAllActive(_otherObj, true);
    }

    private static void SetAllActive(Node[] nodes, bool active)
    {
        for (var i = 0; i < nodes.Length; i++)
            if (!nodes[i].IsDestroyed) nodes[i].SetActive(active);
    }
}
