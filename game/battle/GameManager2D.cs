using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Joystick;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.Tweening;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The battle screen's conductor: reads the level when created, then every frame of the fight runs the
/// timer, releases enemies, points at off-screen ones and checks for the end. The other parts of this
/// class hold the outcome, money, combo, panels and audio.
/// </summary>
public partial class GameManager2D : Component
{
    public static GameManager2D share = null!;

    public bool isTest;
    /// <summary>This battle began as the tutorial; stays set after the course is over.</summary>
    public bool isCourse;

    /// <summary>The tutorial has ended in this battle (knapsack closed, or the battle decided).</summary>
    public bool courseOver;

    /// <summary>The tutorial is running now: its hints take reports and the hero acts while the fight waits.</summary>
    public bool IsCourseRunning => isCourse && !courseOver;
    public int curLevelId;

    /// <summary>The level's data could not be used; the battle is on its way back to the stage select.</summary>
    public bool unplayable;
    public Template? mapTile;
    public Sprite?[] mapSprites = [];
    public int myMapId;
    public int myBgmId;
    public AudioClip?[] bgms = [];
    public List<EnemySpawnData> mSpawnDataList = [];
    public List<Sprite[]> _curLevelEnmeySpritesList = [];
    public List<int> _curLevelEnemyIdList = [];
    public Dictionary<int, Sprite[]> _curLevelEnemySpritesDict = [];
    public EnemySpawnData mEnemySpawnData = new();
    public Node mEnemyParent = null!;
    public int mWait = 2;
    public float timerWait;
    public Node? mCamera;
    public Node?[] goTips = new Node?[2];
    public int countGo;
    public int countResult;
    public VirtualJoystick? myJoystick;
    public HeroInfo heroInfo = new();
    public AudioSource? _soundSource;
    public AudioSource? _bgmSource;
    public Node? bossWarn;
    public TweenAnimation? bossDiscoverBgTween;
    public int myTime;
    public int myMoney;
    public float timerTime;
    public Image? timeImage;
    public Text? myTime_text;
    public Text? myMoney_text;
    public Text? myMoney_UI_text;
    public bool isBossDisPlay;
    public bool isVedio;
    public Node? showVedioWindow;
    public Node? courseWindow;
    public Node? courseBg;
    public Node? fightHud;
    public Node? hero;
    public HeroData? heroData;
    public HeroAttack? heroAttack;
    public HeroMove? heroMove;
    public TweenAnimation? mTween;
    public Image? GameResultTitle;
    public Sprite? winTitleSprite;
    public Sprite? loseTitleSprite;
    public Text? comboCount;
    public Text? timeCount;
    public Text? coinCount;
    public AudioClip? _gameWin;
    public AudioClip? _gameLose;
    public TweenAnimation? GameUI;
    public TweenAnimation? hitTween;
    public bool isHit;
    public float hitTimer;
    public int hitCount;
    public int hitCount_max;
    public Text? _countText;
    public Image? soundToggle;
    public Image? musicToggle;
    public Sprite? toggle_open;
    public Sprite? toggle_close;

    protected override void Awake()
    {
        share = this;
        GameSetting.isGame = false;
        curLevelId = GameSetting.curLevelId;
        mCamera = MainCamera.share?.Node;
        if (!InitMap() || !InitEnemy(curLevelId)) LeaveUnplayableLevel();
        InitEnemySprites();
        FindHero();
    }

    protected override void OnDestroy() => GameState.Release(ref share, this);

    protected override void Start()
    {
        heroInfo = HeroInfoManager2D.share.heroInfo;
        myMoney = heroInfo.money;
        UpdateMoney();
        Tips.Ready(texts: 16, heroTexts: 8, images: 4);
        SetGoTips(0);
        GameSetting.isTest = isTest;
    }

    public void StartGame() => GameSetting.isGame = !unplayable;

    public void PlayReadyGo() { }

    public void HideBossWarn()
    {
        bossWarn?.SetActive(false);
        GameSetting.isGame = true;
    }
}
