using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Platform;

namespace LanternStreet;

/// <summary>
/// The hero's body under the player's hand: walks the band from the joystick (or, when the joystick
/// is idle, the walk keys and the left stick of the controls table), turns to face the way it walks, takes hits and
/// knock-downs, flies off at 0 HP and reports its death, and stands up again at the view's left edge.
/// </summary>
public class HeroMove : MyCharacter
{
    private HeroData heroData = null!;
    private VirtualJoystick? mJoystick;
    private float _horizontal;
    private float _vetical;

    public float moveSpeed_X = 3f;
    public float moveSpeed_Y = 2f;
    public new bool isRight = true;
    public bool canControl = true;

    protected override void Awake()
    {
        base.Awake();
        heroData = GetComponent<HeroData>()!;
    }

    protected override void Start()
    {
        base.Start();
        mJoystick = BattleLinks.Joystick();
    }

    protected override void Update()
    {
        CheckePos();
        CheckOverlap();
        KeepShadowOnGround();
        if (GameSetting.isGame || BattleLinks.IsCourse()) Controller();
        else _animator.SetBool("move", false);

        if (DevKeys.Pressed(Key.E)) TakeDamage(10);
        if (DevKeys.Pressed(Key.R)) TakeBigDamage(100);
    }

    private void Controller()
    {
        if (canControl)
        {
            var axis = mJoystick is { IsDestroyed: false } j ? j.JoystickAxis : Vector2.Zero;
            if (axis.LengthSquared() < 1e-10f)
            {
                var walk = Controls.Walk();
                _horizontal = walk.X;
                _vetical = walk.Y;
            }
            else
            {
                _horizontal = axis.X;
                _vetical = axis.Y;
            }
        }
        if (MathF.Abs(_horizontal) > 0.1f || MathF.Abs(_vetical) > 0.2f)
        {
            _animator.SetBool("move", true);
            SimpleMove();
        }
        else _animator.SetBool("move", false);
    }

    /// <summary>Only the run state covers ground, and always at full speed on each axis pushed.</summary>
    private void SimpleMove()
    {
        SetDriction();
        if (!IsCurrentAnimaName("run")) return;
        _horizontal = MathF.Sign(_horizontal);
        _vetical = MathF.Sign(_vetical);
        mTransform.Position += new Vector3(_horizontal * moveSpeed_X, _vetical * moveSpeed_Y, 0) * Time.deltaTime;
    }

    /// <summary>Attacks and skills keep their facing; a depth-only push faces left.</summary>
    private void SetDriction()
    {
        if (!canControl || IsCurrentAnimaTag("skill") || IsCurrentAnimaTag("atk")) return;
        isRight = _horizontal > 0;
        mTransform.LocalScale = isRight ? new Vector3(1, 1, 1) : new Vector3(-1, 1, 1);
    }

    /// <summary>A lunge that lasts until the attack animation stops it.</summary>
    public new void ForwardMove(float h) => _rigidbody2D.velocity = isRight ? new Vector2(h, 0) : new Vector2(-h, 0);

    public void TakeDamage(int val)
    {
        if (IsCurrentAnimaTag("skill")) return;
        if (isDead)
        {
            TakeBigDamage(val);
            return;
        }
        isDamage = true;
        _animator.SetTrigger("damage");
        heroData.CostHP(val);
    }

    /// <summary>Ignored during a normal hit reaction and while casting.</summary>
    public void TakeBigDamage(int val)
    {
        if (isDamage || IsCurrentAnimaTag("skill")) return;
        _animator.SetTrigger("bigDamage");
        Jump(1, 6, 1.5f, 1);
        isBigDamage = true;
        heroData.CostHP(val);
    }

    public void FlyOnDead()
    {
        if (IsCurrentAnimaTag("skill")) return;
        _animator.SetTrigger("bigDamage");
        Jump(1, 6, 1.5f, 1);
        isBigDamage = true;
    }

    protected override void OnFall()
    {
        base.OnFall();
        if (isJump) canControl = false;
    }

    protected override void GetUp()
    {
        base.GetUp();
        canControl = true;
    }

    protected override void GoDead() => GameManager2D.share.OnHeroDie();

    public void ReLive()
    {
        mTransform.Position = new Vector3(MainCamera.share.currentPosLeftPointX(), -1.45f, 0);
        isDead = false;
        canControl = true;
        _animator.SetTrigger("getUp");
        isBigDamage = false;
    }

    // Kept for the animation clips that call it on the hero node; HeroAttack does the same from "body".
    private void ResetDamage() => isDamage = false;
}
