using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Animation;
using LanternStreet.Runtime.Physics;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// The body every fighter shares: a place on the street's ground band (x along the street, y depth),
/// the clamp to the band and the map, drawing order against close neighbours, and the jump arc every
/// knock-back and knock-down rides on: rise with gravity off to a set height, then fall back to the
/// depth line it started from.
/// </summary>
public class MyCharacter : Component
{
    protected Node mTransform = null!;
    protected Node body = null!;
    protected SpriteRenderer bodySpriterenderer = null!;
    protected Vector2 originalPos;
    protected Rigidbody2D _rigidbody2D = null!;
    protected MyShadow myShadow = null!;
    protected Animator _animator = null!;
    protected float gravityScale = StartGravityScale;
    protected float maxHeight = StartMaxHeight;
    protected bool isMaxHeight;

    private const float StartGravityScale = 6f;
    private const float StartMaxHeight = 1f;

    public bool isJump;
    public bool isFallGround;
    public int _fallCount;
    public bool isBigDamage;
    public bool isDamage;
    public bool isDead;

    private float _freezeLeft;
    private float _heldAnimatorSpeed = 1f;

    /// <summary>Counts the blows that landed on this body, so an attacker can tell its swing connected.</summary>
    public int blowsTaken;

    /// <summary>True while a landed blow holds this body's animation and motion still.</summary>
    public bool isHitFrozen => _freezeLeft > 0f;

    protected override void Awake()
    {
        mTransform = Node;
        body = Node.Find("body")!;
        bodySpriterenderer = body.GetComponent<SpriteRenderer>()!;
        _rigidbody2D = Node.GetComponent<Rigidbody2D>()!;
        myShadow = Node.Find("shadow")!.GetComponent<MyShadow>()!;
        _animator = body.GetComponent<Animator>()!;
        _bodyGravity = _rigidbody2D.gravityScale;
        _startScale = mTransform.LocalScale;
        _startColor = bodySpriterenderer.color;
        _startOrder = bodySpriterenderer.sortingOrder;
    }

    private float _bodyGravity;
    private Vector3 _startScale;
    private Color _startColor;
    private int _startOrder;

    /// <summary>
    /// Puts the body back as its template built it: standing, unhurt, unfrozen, facing and drawn as at
    /// first, its arc and its push ended. For a body taken out of a pool again.
    /// </summary>
    protected void ResetBody()
    {
        if (_freezeLeft > 0f) _animator.speed = _heldAnimatorSpeed;
        _freezeLeft = 0f;
        _heldAnimatorSpeed = 1f;
        _rigidbody2D.Enabled = true;
        _rigidbody2D.velocity = Vector2.Zero;
        _rigidbody2D.gravityScale = _bodyGravity;
        gravityScale = StartGravityScale;
        maxHeight = StartMaxHeight;
        originalPos = Vector2.Zero;
        isMaxHeight = isJump = isFallGround = isBigDamage = isDamage = isDead = false;
        _fallCount = 0;
        blowsTaken = 0;
        _hasBeenInView = false;
        mTransform.LocalScale = _startScale;
        bodySpriterenderer.color = _startColor;
        bodySpriterenderer.sortingOrder = _startOrder;
        myShadow.ResetPos();
    }

    protected override void Start() => CharacterManager.share.AddCharacter(Node);

    protected override void Update()
    {
        if (TickHitFreeze()) return;
        CheckePos();
        CheckOverlap();
        KeepShadowOnGround();
    }

    /// <summary>
    /// The physics step places the shadow before the body moves, so the body's move would lift it
    /// with the character; putting it back each frame keeps it on the ground line on screen.
    /// </summary>
    protected void KeepShadowOnGround()
    {
        if (!isJump) return;
        var p = mTransform.Position;
        myShadow.SetPos(new Vector2(p.X, originalPos.Y));
    }

    // Runs through a hit freeze too: with the body held still its arc cannot move on, only its flags follow the blow.
    protected override void FixedUpdate() => OnFall();

    /// <summary>A blow landed on this body: counts it and holds the body for the freeze.</summary>
    protected void BlowLanded(float freeze)
    {
        blowsTaken++;
        HitFreezeFor(freeze);
    }

    /// <summary>
    /// Holds this body's animation and motion for a moment, keeping its velocity for afterwards. Only the
    /// two bodies of a blow stop: the clock, spawns, tweens and the interface run on.
    /// </summary>
    public void HitFreezeFor(float seconds)
    {
        if (!ComfortSettings.HitPause || seconds <= 0f) return;
        if (_freezeLeft <= 0f)
        {
            _heldAnimatorSpeed = _animator.speed;
            _animator.speed = 0f;
            _rigidbody2D.Enabled = false;
        }
        _freezeLeft = MathF.Max(_freezeLeft, seconds);
    }

    /// <summary>Counts the freeze down; true while it still holds (the body skips its frame).</summary>
    protected bool TickHitFreeze()
    {
        if (_freezeLeft <= 0f) return false;
        _freezeLeft -= Time.deltaTime;
        // A freeze of n frames' time holds n - 1 whole frames after the one it began in, whatever the rounding.
        if (_freezeLeft > 1e-4f) return true;
        _freezeLeft = 0f;
        _animator.speed = _heldAnimatorSpeed;
        _rigidbody2D.Enabled = true;
        return false;
    }

    /// <summary>How far inside the view's edges a kept body's centre stays: about half a body, as the street's right end allows.</summary>
    public const float ViewMargin = 0.47f;

    private bool _hasBeenInView;

    /// <summary>
    /// Keeps the hero inside the map and the view, an enemy inside the view once it has walked into it
    /// (a knock-back never carries a fight off screen, where the camera cannot follow), and every
    /// grounded character on the band.
    /// </summary>
    protected void CheckePos()
    {
        var p = mTransform.Position;
        if (mTransform.Tag == Tags.Hero)
        {
            if (p.X <= GameSetting.MapLeftPointX) mTransform.Position = new Vector3(GameSetting.MapLeftPointX, p.Y, 0);
            p = mTransform.Position;
            if (p.X >= GameSetting.MapRightPointX) mTransform.Position = new Vector3(GameSetting.MapRightPointX, p.Y, 0);
            KeepInView();
        }
        else if (mTransform.Tag == Tags.Enemy) KeepInView();
        if (isJump) return;
        p = mTransform.Position;
        if (p.Y >= GameSetting.MapUpPointY) mTransform.Position = new Vector3(p.X, GameSetting.MapUpPointY, 0);
        p = mTransform.Position;
        if (p.Y <= GameSetting.MapButtomY) mTransform.Position = new Vector3(p.X, GameSetting.MapButtomY, 0);
    }

    // The hero always; an enemy only from the moment it is inside, so releases can still walk in from outside.
    private void KeepInView()
    {
        var cam = MainCamera.share;
        if (cam == null || cam.IsDestroyed) return;
        var left = cam.currentPosLeftPointX() + ViewMargin;
        var right = cam.currentPosRightPointX() - ViewMargin;
        var p = mTransform.Position;
        if (!_hasBeenInView)
        {
            if (mTransform.Tag != Tags.Hero && (p.X < left || p.X > right)) return;
            _hasBeenInView = true;
        }
        if (p.X < left) mTransform.Position = new Vector3(left, p.Y, 0);
        else if (p.X > right) mTransform.Position = new Vector3(right, p.Y, 0);
    }

    /// <summary>Draws this body just behind or in front of the first close neighbour, by depth.</summary>
    protected void CheckOverlap()
    {
        if (!MainCamera.share.isCameraShot(mTransform)) return;
        var own = mTransform.Position;
        var list = CharacterManager.share.GetCharacterList();
        for (var i = 0; i < list.Count; i++)
        {
            var other = list[i];
            if (other == mTransform || other.IsDestroyed) continue;
            var op = other.Position;
            if (Vector2.Distance(new Vector2(op.X, op.Y), new Vector2(own.X, own.Y)) >= 1f) continue;
            var sr = other.Find("body")?.GetComponent<SpriteRenderer>();
            if (sr == null) continue;
            var o = sr.sortingOrder;
            if (op.Y < own.Y) bodySpriterenderer.sortingOrder = o - 1;
            else if (op.Y > own.Y) bodySpriterenderer.sortingOrder = o + 1;
            return;
        }
    }

    /// <summary>Starts (or restarts) an arc: a push away from the facing and up; gravity comes on at the top.</summary>
    protected virtual void Jump(float h, float v, float gravity, float maxHeight)
    {
        _fallCount = 0;
        gravityScale = gravity;
        this.maxHeight = maxHeight;
        _animator.SetInteger("fallCount", 0);
        if (!isJump)
        {
            var p = mTransform.Position;
            originalPos = new Vector2(p.X, p.Y);
            isJump = true;
        }
        var right = isRight();
        StopMove();
        _rigidbody2D.AddForce(right ? new Vector2(-h, v) : new Vector2(h, v), ForceMode2D.Impulse);
    }

    /// <summary>Advances the arc; runs every physics step.</summary>
    protected virtual void OnFall()
    {
        if (!isJump) return;
        var p = mTransform.Position;
        myShadow.SetPos(new Vector2(p.X, originalPos.Y));
        if (isMaxHeight)
        {
            if (p.Y > originalPos.Y) return;
            StopMove();
            mTransform.Position = new Vector3(p.X, originalPos.Y, 0);
            _rigidbody2D.gravityScale = 0;
            isMaxHeight = false;
            isJump = false;
            OnFallGround();
            myShadow.ResetPos();
            return;
        }
        if (p.Y >= originalPos.Y + maxHeight)
        {
            isMaxHeight = true;
            _rigidbody2D.gravityScale = gravityScale;
        }
        else if (isBigDamage)
        {
            // A knocked-down body whose rise was cut short (a delayed stop, a lunge) is launched again.
            var vel = _rigidbody2D.velocity;
            if (vel.LengthSquared() < 1e-10f || (vel.X != 0 && vel.Y == 0)) Jump(2, 6, 2, 1);
        }
    }

    /// <summary>A landing: the first of a knock-down bounces, the second ends it.</summary>
    protected virtual void OnFallGround()
    {
        if (isBigDamage)
        {
            if (_fallCount == 1)
            {
                _fallCount = 2;
                OnEndGround();
            }
            else if (_fallCount == 0)
            {
                Jump(1, 4, 2, 0.5f);
                _fallCount = 1;
                isFallGround = true;
            }
        }
        _animator.SetInteger("fallCount", _fallCount);
    }

    protected virtual void OnEndGround()
    {
        if (isDead) GoDead();
        else GetUp();
    }

    protected virtual void GetUp()
    {
        _animator.SetTrigger("getUp");
        isBigDamage = false;
        isFallGround = false;
    }

    protected virtual void GoDead() { }

    public void StopMove() => _rigidbody2D.velocity = Vector2.Zero;

    /// <summary>A push away from the facing, stopped 0.2 s later.</summary>
    public void BackMove(float h)
    {
        _rigidbody2D.velocity = isRight() ? new Vector2(-h, 0) : new Vector2(h, 0);
        // A hit freeze holds the push; it still covers its 0.2 s of motion afterwards.
        Invoke(nameof(StopMove), 0.2f + _freezeLeft);
    }

    /// <summary>A lunge toward the facing, stopped 0.2 s later.</summary>
    public void ForwardMove(float h)
    {
        _rigidbody2D.velocity = isRight() ? new Vector2(h, 0) : new Vector2(-h, 0);
        Invoke(nameof(StopMove), 0.2f);
    }

    /// <summary>Facing right means an x scale of exactly 1.</summary>
    protected bool isRight() => mTransform.LocalScale.X == 1f;

    public bool IsCurrentAnimaName(string _name) => _animator.GetCurrentAnimatorStateInfo(0).IsName(_name);

    public bool IsCurrentAnimaTag(string _tag) => _animator.GetCurrentAnimatorStateInfo(0).IsTag(_tag);
}
