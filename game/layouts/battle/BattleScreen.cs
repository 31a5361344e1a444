using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Pool;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

/// <summary>
/// Screen 3, the battle: camera, street, registry, spawner, hero and the interface. The battle manager
/// comes last so that everything it looks for when created is already there.
/// </summary>
public static class BattleScreen
{
    public const string MapTilePath = "Prefabs/MapTile";
    public const string HeroPath = "Prefabs/Hero";

    /// <summary>
    /// The pictures the loading screen loads one a frame before the battle of <see cref="GameSetting.curLevelId"/>
    /// is built: the street, the hero, the level's enemies and the interface art, largest first.
    /// </summary>
    public static IReadOnlyList<string> Pictures() =>
        [HeroSheet, .. LevelRoster.EnemySheets(GameSetting.curLevelId), LevelRoster.At(MapPictures, LevelRoster.MapAndMusic(GameSetting.curLevelId).MapId),
         .. HeroEffectTemplates.SheetsInUse(), .. Interface, .. InterfaceFolders.SelectMany(Engine.Current.Assets.PicturesIn), .. Small];

    public const string HeroSheet = "hero/hero";

    private static readonly string[] BattleTunes = ["Music/battle1", "Music/battle2", "Music/battle3"];

    /// <summary>The street pictures by map id; a level shows one of them.</summary>
    public static readonly string[] MapPictures = ["map/map0", "map/map1", "map/map2", "map/map3"];

    private static readonly string[] Interface = ["ui/result/win", "ui/result/lose", "ui/hud/boss_warning"];

    /// <summary>The folders of the HUD, its panels, the knapsack and the tutorial's hints, all of which the battle builds.</summary>
    private static readonly string[] InterfaceFolders =
        ["ui/hud", "ui/panel", "ui/button", "ui/icon", "ui/joystick", "ui/skill", "ui/slot", "ui/tab", "ui/toggle", "ui/arrow", "ui/boss", "ui/hint", "ui/chat", "ui/bar", "button"];

    private static readonly string[] Small = ["shadow", "Drug/Drug"];

    public static void Build()
    {
        // Cache hits after the loading screen; a direct load (a restart) keeps them from the last round.
        foreach (var sheet in HeroEffectTemplates.SheetsInUse()) Resources.LoadAll(sheet);
        var camera = new Node("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = 2.4f;
        cam.Background = GamePalette.Night;
        camera.AddComponent<MainCamera>();

        new Node("Map").AddComponent<Map>();
        new Node("CharacterManager").AddComponent<CharacterManager>();
        Spawner();
        var enemyParent = new Node("EnemyParent");
        new Node("HeroInfoManager2D").AddComponent<HeroInfoManager2D>();
        ItemDrops();

        var hud = BattleHud.Build();
        var manager = new Node("GameManager");
        var hero = Hero();
        if (hero?.GetComponent<HeroData>() is { } vitals)
        {
            vitals.hp_bar = hud.Bars.hp_bar;
            vitals.mp_bar = hud.Bars.mp_bar;
            vitals.hp_text = hud.Bars.hp_text;
            vitals.mp_text = hud.Bars.mp_text;
        }
        var gm = manager.AddComponent<GameManager2D>();
        Wire(gm, hud, enemyParent);
        BattleHud.Bind(gm, hud);
        // The knapsack opens over the HUD; the tutorial's hints go over everything.
        var knapsack = KnapsackLayout.Build(hud.Root);
        gm.myMoney_UI_text = knapsack.Coins;
        // The potion slots' key badges show and hide with the small skill row.
        var shown = hud.HeroControls.GetComponent<TouchControlsShown>()!;
        if (knapsack.ShortCut.keyBadges is { } badges) shown.compact = [.. shown.compact, badges];
        var course = Course(gm, hud);
        BattleFocusLayers.Attach(hud, knapsack, course.dialogue);
        // The options window opens from the pause panel, over everything else.
        BattleKeys.AttachOptions(hud, OptionsLayout.Build(hud.Root));
        new Node("LevelLayout").AddComponent<LoadLevelXml>();
    }

    /// <summary>The tutorial's window, its backdrop, the message box and the chat box, over the rest of the interface.</summary>
    private static CourseParts Course(GameManager2D gm, BattleHud.Parts hud)
    {
        var controls = hud.HeroControls;
        var revealed = new[] { controls.Find("attack")!, controls.Find("skill1")!, hud.Root.Find("BagButton")! };
        // The fight strip comes back with them when the course ends; the pause stays, so the course can be left.
        var hidden = new[] { controls.Find("skill2")!, controls.Find("skill3")!, hud.FightHud };
        var parts = CourseLayout.Build(hud.Root, revealed, hidden);
        gm.courseWindow = parts.courseWindow;
        gm.courseBg = parts.courseBg;
        return parts;
    }

    private static void Spawner()
    {
        var node = new Node("SpawnManager");
        var pool = node.AddComponent<SpawnPool>();
        var spawner = node.AddComponent<SpawnManager>();
        spawner.myPool = pool;
        var templates = new List<Template?>();
        // Only the level's own enemies and its boss's reinforcements: every other sheet stays unloaded.
        foreach (var id in LevelRoster.EnemyIds(GameSetting.curLevelId))
        {
            var t = Resources.LoadTemplate(id);
            if (t == null) Log.Write("battle screen: no enemy template " + id + ", left out of the pool");
            else templates.Add(t);
        }
        spawner.enemys = [.. templates];
    }

    /// <summary>The potions a beaten enemy may drop.</summary>
    private static void ItemDrops()
    {
        var items = new Node("ItemManager").AddComponent<ItemManager>();
        var templates = new List<Template>();
        foreach (var path in ItemTemplates.Drops)
            if (Resources.LoadTemplate(path) is { } t) templates.Add(t);
        items.items = [.. templates];
    }

    private static Node? Hero()
    {
        var template = Resources.LoadTemplate(HeroPath);
        if (template == null)
        {
            Log.Write("battle screen: no hero template " + HeroPath);
            return null;
        }
        var hero = World.Instantiate(template, new Vector3(-2f, -1.5f, 0));
        hero.Name = "Hero";
        return hero;
    }

    private static void Wire(GameManager2D gm, BattleHud.Parts hud, Node enemyParent)
    {
        gm.isTest = Engine.Current.HostShell == null;
        gm.mapTile = Resources.LoadTemplate(MapTilePath);
        // Every slot is there (the street's tile count is their number), but only the level's own
        // picture and tune are loaded: the others stay empty.
        var (mapId, music) = LevelRoster.MapAndMusic(GameSetting.curLevelId);
        gm.mapSprites = new Sprite?[MapPictures.Length];
        if ((uint)mapId < (uint)MapPictures.Length) gm.mapSprites[mapId] = Resources.LoadSprite(MapPictures[mapId]);
        gm.bgms = new AudioClip?[BattleTunes.Length];
        if ((uint)music < (uint)BattleTunes.Length) gm.bgms[music] = Resources.LoadClip(BattleTunes[music]);
        gm._gameWin = Resources.LoadClip("Music/win");
        gm._gameLose = Resources.LoadClip("Music/lose");
        gm.mEnemyParent = enemyParent;
        gm._bgmSource = Source(gm.Node, "BgmSource");
        gm._bgmSource.group = AudioGroup.Music;
        gm._soundSource = Source(gm.Node, "SoundSource");
        gm.fightHud = hud.FightHud;
    }

    private static AudioSource Source(Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        var source = node.AddComponent<AudioSource>();
        source.playOnAwake = false;
        return source;
    }
}
