using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The hero's fighting numbers for one battle: HP and MP against their maxima, the damage of a hit
/// and of each skill, the skills' MP costs and the melee reach; damage after defence, healing, MP
/// payments, revival, the HUD bars and the hero's sounds.
/// </summary>
public partial class HeroData
{
    private static readonly Color MissGreen = new(0, 1, 0, 1);

    public int atkPoint;
    private float _hp;
    private float _mp;
    private float startHp;
    private float startMp;
    public int skill1Atk;
    public int skill2Atk;
    public int skill3Atk;
    public int skill1CostMp;
    public int skill2CostMp;
    public int skill3CostMp;
    public float dis_atk_min = 2.5f;
    public float dis_atk_min_y = 0.8f;
    public Image? hp_bar;
    public Image? mp_bar;
    public Text? hp_text;
    public Text? mp_text;
    private HeroMove heroMove = null!;
    public SkillEffect01? skill2Effect;
    private Node mTransform = null!;
    public AudioSource? _audioSource;
    public AudioClip? sound_jili;
    public AudioClip? sound_atk_null;
    public AudioClip? sound_daoqie;
    public AudioClip? sound_damage;
    public AudioClip? sound_die;

    protected override void Awake()
    {
        mTransform = Node;
        heroMove = GetComponent<HeroMove>()!;
    }

    protected override void Start()
    {
        InitInfo();
        skill2Effect!.atkPoint = skill2Atk;
    }

    /// <summary>Skills 2001 to 2003 come from the catalogue; one it cannot supply costs no MP.</summary>
    private void InitInfo()
    {
        heroInfo = HeroInfoManager2D.share.heroInfo;
        var catalogue = SkillManager2D.share;
        skill1CostMp = catalogue.GetSkillInfoById(2001)?.CMV ?? 0;
        skill2CostMp = catalogue.GetSkillInfoById(2002)?.CMV ?? 0;
        skill3CostMp = catalogue.GetSkillInfoById(2003)?.CMV ?? 0;
        SetStartInfo(heroInfo, true);
    }

    /// <summary>At set-up refills HP and MP; after an attribute purchase only the maxima and damages change.</summary>
    public void SetStartInfo(HeroInfo info, bool updateCurrentValue)
    {
        heroInfo = info;
        // A bad record must not make the bars NaN: the live maxima take sane copies, while the record
        // itself stays as read for the attribute window and the save.
        startHp = AtLeastOne(info.hp);
        startMp = AtLeastOne(info.mp);
        if (updateCurrentValue)
        {
            _hp = startHp;
            _mp = startMp;
        }
        atkPoint = (int)info.atk;
        skill1Atk = (int)(info.atk * 2);
        skill2Atk = (int)(info.atk * 3);
        skill3Atk = (int)(info.atk * 4);
        UpdateBarShow();
    }

    // Above 100 a hit would heal, below 0 it would be amplified.
    private float Defence() => float.IsFinite(heroInfo.defend) ? Math.Clamp(heroInfo.defend, 0f, 100f) : 0f;

    private static float AtLeastOne(float v) => float.IsFinite(v) && v >= 1f ? v : 1f;

    private void UpdateBarShow()
    {
        if (hp_bar != null) hp_bar.fillAmount = _hp / startHp;
        if (mp_bar != null) mp_bar.fillAmount = _mp / startMp;
        if (hp_text != null) hp_text.text = NumberTexts.Ratio(_hp, startHp);
        if (mp_text != null) mp_text.text = NumberTexts.Ratio(_mp, startMp);
        // The attribute window and the tutorial are not on every battle screen yet.
        AttrWindow2D.share?.SetAttr(heroInfo);
        HeroControl2D.share?.RefreshSkillButton();
    }


    public bool canSkill(int costMp) => _mp >= costMp;

    public void CostHP(int value)
    {
        var dmg = (int)(value * (Defence() * -0.01f + 1));
        _hp = _hp - dmg <= 0 ? 0 : _hp - dmg;
        PlaySound(sound_damage, true);
        var p = mTransform.Position;
        var at = new Vector3(p.X, p.Y + 0.5f, 0);
        if (dmg != 0) Tips.DrawTextForHero(NumberTexts.Loss(dmg), at, TweenType.ToJump);
        else Tips.DrawTextForHero("Miss", at, TweenType.ToJump, MissGreen);
        if (_hp <= 0)
        {
            PlaySound(sound_die, true);
            heroMove.isDead = true;
            heroMove.FlyOnDead();
        }
        UpdateBarShow();
    }

    /// <summary>The tip shows what was asked for, even when the maximum cut it.</summary>
    public void AddHP(int value)
    {
        _hp = _hp + value >= startHp ? startHp : _hp + value;
        ShowGain(value);
        UpdateBarShow();
    }

    public void AddMP(int value)
    {
        _mp = _mp + value >= startMp ? startMp : _mp + value;
        ShowGain(value);
        UpdateBarShow();
    }

    private void ShowGain(int value)
    {
        var p = mTransform.Position;
        Tips.DrawTextForHero(NumberTexts.Gain(value), new Vector3(p.X, p.Y, 0), TweenType.ToUp);
    }

    public void CostMP(int value)
    {
        _mp = _mp - value <= 0 ? 0 : _mp - value;
        UpdateBarShow();
    }

    public int GetHP() => (int)_hp;

    /// <summary>The current MP; the skill buttons and the HUD read it.</summary>
    public float GetMP() => _mp;

    public void Relive()
    {
        heroMove.ReLive();
        _hp = startHp;
        _mp = startMp;
        UpdateBarShow();
    }

    /// <summary>Every caller cuts what the hero's source was playing and starts the clip over.</summary>
    public void PlaySound(AudioClip? clip, bool isStopPreSound)
    {
        if (!GameSetting.isSound || _audioSource == null) return;
        if (!_audioSource.isPlaying)
        {
            PlayOnce(clip);
            return;
        }
        if (isStopPreSound)
        {
            _audioSource.Stop();
            PlayOnce(clip);
        }
    }

    private void PlayOnce(AudioClip? clip)
    {
        _audioSource!.clip = clip;
        _audioSource.loop = false;
        _audioSource.Play();
    }

    public void PlayJiLiSound() => PlaySound(sound_jili, true);
    public void PlayAtkNullSound() => PlaySound(sound_atk_null, true);
    public void PlaySkillDaoQie() => PlaySound(sound_daoqie, true);
    public void PlayDamageSound() => PlaySound(sound_damage, true);
    public void PlayDieSound() => PlaySound(sound_die, true);
}
