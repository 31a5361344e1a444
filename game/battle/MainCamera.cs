using System.Collections;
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
        StartRoutine(ShakeZoomTween(size * scale));
    }

    private IEnumerator ShakeZoomTween(float size)
    {
        isShakeZoom = true;
        mCamera.OrthographicSize -= size;
        yield return Wait.Seconds(0.08f);
        mCamera.OrthographicSize += size;
        yield return Wait.Seconds(0.08f);
        mCamera.OrthographicSize -= size;
        yield return Wait.Seconds(0.08f);
        mCamera.OrthographicSize += size;
        yield return Wait.Seconds(0.3f);
        isShakeZoom = false;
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
