using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// One skill button of the battle screen: empty (placeholder and lock) or loaded with a bought skill.
/// A press casts when the hero can pay and the button is not cooling down; the mask then shrinks with
/// the cooldown. The same mask drawn full marks a skill the hero cannot pay for.
/// </summary>
public class SkillShortcut2D : Component
{
    public int id;

    public Image mask = null!;
    public Node mLock = null!;
    public bool isOn;
    public bool isEmpty = true;
    public float timer;
    public float CdRate = 2f;
    public float costMp;
    public Image skillIcon = null!;
    public Node? hero;
    private HeroData? _heroData;

    protected override void Awake()
    {
        skillIcon = GetComponent<Image>()!;
        mask = Node.Find("mask")!.GetComponent<Image>()!;
        mLock = Node.Find("lock")!;
        mask.fillAmount = 0;
        FindHero();
    }

    // Built before the hero, a button finds it before its first frame instead.
    protected override void Start()
    {
        if (_heroData == null) FindHero();
    }

    private void FindHero()
    {
        hero = World.Find("Hero");
        _heroData = hero?.GetComponent<HeroData>();
    }

    public void SetSkillToButton(int skillId, bool isLoad)
    {
        id = skillId;
        var skill = SkillManager2D.share.GetSkillInfoById(skillId);
        costMp = skill!.CMV;
        if (isLoad)
        {
            isEmpty = false;
            CdRate = skill.CT;
            skillIcon.sprite = Resources.LoadSprite("button/" + skillId.ToString(CultureInfo.InvariantCulture));
            mLock.SetActive(false);
        }
        else
        {
            isEmpty = true;
            CdRate = 0;
            skillIcon.sprite = Resources.LoadSprite("button/null");
            mLock.SetActive(true);
        }
    }

    public void Refresh() => mask.fillAmount = _heroData!.canSkill((int)costMp) ? 0 : 1;

    public void OnClick()
    {
        if (isEmpty || isOn) return;
        if (_heroData!.canSkill((int)costMp))
        {
            isOn = true;
            timer = CdRate;
            HeroControl2D.share.OnSkillClick(id);
        }
        mask.fillAmount = 1;
    }

    protected override void Update()
    {
        if (!isOn) return;
        timer -= Time.deltaTime;
        mask.fillAmount = CdRate == 0 ? 1 : Math.Clamp(timer / CdRate, 0, 1);
        if (timer > 0) return;
        timer = CdRate;
        isOn = false;
        // An empty MP bar (MP 0) keeps the button covered.
        if (_heroData!.GetMP() <= 0) mask.fillAmount = 1;
    }
}
