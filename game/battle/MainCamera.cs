using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>Scrolls the battle camera right after the hero between the street's ends, and gives hits a zoom punch.</summary>
public class MainCamera : Component
{
    public static MainCamera share = null!;

    public Node? hero;
    public float offsetPosX = 1f;
    public Node mTransform = null!;
    public bool canBack;
    public float followSpeed = 3f;
    public Vector3 leftPoint = new(0, 0, -10);
    public Vector3 rightPoint = new(17, 0, -10);
    public Camera mCamera = null!;
    public bool isShakeZoom;

    protected override void Awake()
    {
        share = this;
        mTransform = Node;
        mTransform.Position = new Vector3(0, 0, -10);
        mCamera = GetComponent<Camera>()!;
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    protected override void Start() => hero = World.Find("Hero");

    protected override void FixedUpdate()
    {
        if (hero == null) return;
        var hx = hero.Position.X;
        var pos = mTransform.Position;
        var follow = hx > pos.X + offsetPosX || (canBack && hx < pos.X - offsetPosX);
        if (follow)
        {
            var target = new Vector3(hx + offsetPosX, pos.Y, -10);
            var t = MathF.Min(1f, followSpeed * Time.fixedDeltaTime);
            pos = Vector3.Lerp(pos, target, t);
            mTransform.Position = pos;
        }
        if (pos.X < leftPoint.X) mTransform.Position = leftPoint;
        else if (pos.X > rightPoint.X) mTransform.Position = rightPoint;
    }

    public void ShakeZoom() => StartShake(0.05f);

    public void ShakeBigZoom() => StartShake(0.1f);

    // The comfort setting scales the punch; off, the view holds still.
    private void StartShake(float size)
    {
        var scale = ComfortSettings.ShakeScale;
        if (isShakeZoom || scale <= 0f) return;
        isShakeZoom = true;
        _shakeSize = size * scale;
        _shakeStep = 0;
        mCamera.OrthographicSize -= _shakeSize;
        _shake.Start(ShakeSteps[0]);
    }

    // In, out, in, out, then a rest before the next punch may start; every hit lands one, so it is
    // counted here rather than run as a routine.
    private static readonly float[] ShakeSteps = [0.08f, 0.08f, 0.08f, 0.3f];
    private Countdown _shake;
    private int _shakeStep;
    private float _shakeSize;

    protected override void Update()
    {
        if (!_shake.Tick(Time.deltaTime)) return;
        _shakeStep++;
        if (_shakeStep < ShakeSteps.Length)
        {
            mCamera.OrthographicSize += _shakeStep % 2 == 1 ? _shakeSize : -_shakeSize;
            _shake.Start(ShakeSteps[_shakeStep]);
        }
        else isShakeZoom = false;
    }

    public float currentPosLeftPointX() => mCamera.ScreenToWorldPoint(Vector3.Zero).X;

    public float currentPosRightPointX() => mCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0, 0)).X;

    public Vector2 currentPosLeftPoint() => new(currentPosLeftPointX(), mTransform.Position.Y);

    public Vector2 currentPosRightPoint() => new(currentPosRightPointX(), mTransform.Position.Y);

    /// <summary>True when the node's x lies within the view, edges included.</summary>
    public bool isCameraShot(Node _transform)
    {
        var x = _transform.Position.X;
        return x >= currentPosLeftPointX() && x <= currentPosRightPointX();
    }
}
