using System.Globalization;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Platform.Headless;

namespace LanternStreet.BalanceBot;

/// <summary>One level's outcome in a campaign: won on which try, with how much time and HP left.</summary>
internal readonly record struct LevelResult(int Level, bool WonFirstTry, int Tries, bool Won, int TimeLeft, int HpLeft, int HpMax, int CoinsAfter, bool Revived);

/// <summary>
/// A first run through the levels from a fresh data folder: on entry to each level the player spends the
/// coins the way docs/design/balance.md's model does, then fights it with <see cref="HumanBot"/>; a lost
/// level is tried again (up to three tries), as a player would, before going on regardless.
/// </summary>
internal static class Campaign
{
    private const int MaxTries = 3;

    public static List<LevelResult> Run(int seed, int firstLevel, int lastLevel, Action<string>? progress = null)
    {
        var results = new List<LevelResult>();
        using var session = new HeadlessSession(assetsRoot: Assets.FindRoot());
        GameSetting.ResetToLaunch();
        GameBoot.Configure(session.Engine);
        session.Engine.Random.Seed(seed);
        session.Engine.DrawFrames = false;
        // The bot plays the streets, not the course; the course's purchases are made below.
        XmlManager.GetXml("MapInfo", "/Infos/Info");
        XmlManager.SetXml("MapInfo", "/Infos/Info[@levelId='1']", "course", "0");
        var bot = new HumanBot(session.Platform.Input, seed * 7919 + 1);
        for (var level = firstLevel; level <= lastLevel; level++)
        {
            Spending.OnEntry(level);
            LevelResult? last = null;
            for (var tryNo = 1; tryNo <= MaxTries; tryNo++)
            {
                var r = Fight(session, bot, level);
                last = r with { Tries = tryNo, WonFirstTry = r.Won && tryNo == 1 };
                progress?.Invoke(FormattableString.Invariant($"seed {seed} level {level} try {tryNo}: {(r.Won ? "won" : "lost")} time {r.TimeLeft} hp {r.HpLeft}/{r.HpMax}"));
                if (r.Won) break;
            }
            results.Add(last!.Value);
            // Go on as if it was won, so the later levels are measured from a comparable hero.
            if (!last.Value.Won) XmlManager.SetXml("levelLock", "/levels/level", level + 1, "lock", "1");
        }
        return results;
    }

    private static LevelResult Fight(HeadlessSession session, HumanBot bot, int level)
    {
        GameSetting.curLevelId = level;
        session.Engine.Screens.Load(GameSetting.level_play);
        session.Step();
        var gm = GameManager2D.share;
        var hero = gm.heroMove!;
        var limitFrames = (gm.myTime + 30) * 60 * 2;
        var revived = false;
        var started = false;
        var frames = 0;
        var deadFor = 0;
        var stoppedFor = 0;
        while (frames < limitFrames)
        {
            started |= GameSetting.isGame;
            if (gm.showVedioWindow is { ActiveSelf: true })
            {
                // Watching the video takes a few seconds; then the hero stands up again.
                bot.ReleaseAll();
                if (++deadFor >= 6 * 60)
                {
                    gm.OnReliveClick();
                    revived = true;
                    deadFor = 0;
                }
            }
            else if (GameSetting.isGame)
            {
                stoppedFor = 0;
                bot.Act(hero);
            }
            else if (started && ++stoppedFor > 4 * 60) break;
            session.Step();
            frames++;
        }
        bot.ReleaseAll();
        var won = started && !GameSetting.isGame && !hero.isDead && gm.GameResultTitle?.sprite == gm.winTitleSprite;
        var data = gm.heroData!;
        return new LevelResult(level, won, 1, won, (int)gm.timerTime, data.GetHP(), (int)gm.heroInfo.hp, gm.myMoney, revived);
    }
}

/// <summary>The balance model's spending: on entry to a level, 90 % of the coins in hand, split 45 / 30 / 10 / 15.</summary>
internal static class Spending
{
    public static void OnEntry(int level)
    {
        var e = XmlManager.GetXml("HeroInfo", "/Infos/Info")[0];
        int Get(string name) => int.Parse(e.GetAttribute(name), CultureInfo.InvariantCulture);
        var money = Get("money");
        var hp = Get("hp");
        var mp = Get("mp");
        var atk = Get("atk");
        var def = Get("def");
        if (level == 1)
        {
            // What the course has the player buy: Neon Whirl on the second button and ten HP points.
            BuySkill(2002, ref money);
            var n = Math.Min(10, money / Get("CHM"));
            hp += n;
            money -= n * Get("CHM");
        }
        else if (level == 4)
        {
            // Saving for Paper Dragon, bought on entry to level 5; a little HP and MP all the same.
            Split(money / 10, ref money, ref hp, ref mp, ref atk, ref def, e, attack: false);
        }
        else
        {
            if (level == 5) BuySkill(2003, ref money);
            Split(money * 9 / 10, ref money, ref hp, ref mp, ref atk, ref def, e, attack: true);
        }
        Write("hp", hp);
        Write("mp", mp);
        Write("atk", atk);
        Write("def", def);
        Write("money", money);
    }

    private static void Split(int budget, ref int money, ref int hp, ref int mp, ref int atk, ref int def, System.Xml.XmlElement e, bool attack)
    {
        int Price(string name) => int.Parse(e.GetAttribute(name), CultureInfo.InvariantCulture);
        var (a, h, m, d) = attack ? (0.45, 0.30, 0.10, 0.15) : (0.0, 0.75, 0.25, 0.0);
        var buyAtk = (int)(budget * a) / Price("CAM");
        var buyHp = (int)(budget * h) / Price("CHM");
        var buyMp = (int)(budget * m) / Price("CMM");
        var buyDef = Math.Min((int)(budget * d) / Price("CDM"), Math.Max(0, 50 - def));
        atk += buyAtk;
        hp += buyHp;
        mp += buyMp;
        def += buyDef;
        money -= buyAtk * Price("CAM") + buyHp * Price("CHM") + buyMp * Price("CMM") + buyDef * Price("CDM");
    }

    private static void BuySkill(int id, ref int money)
    {
        var s = XmlManager.GetXml("SkillInfo", "/Infos/skill").First(x => x.GetAttribute("id") == id.ToString(CultureInfo.InvariantCulture));
        var price = int.Parse(s.GetAttribute("BM"), CultureInfo.InvariantCulture);
        if (s.GetAttribute("BS") == "1" || money < price) return;
        money -= price;
        XmlManager.SetXml("SkillInfo", "/Infos/skill", id, "BS", "1");
        XmlManager.SetXml("SkillInfo", "/Infos/skill", id, "LS", "1");
    }

    private static void Write(string name, int value) =>
        XmlManager.SetXml("HeroInfo", "/Infos/Info", name, value.ToString(CultureInfo.InvariantCulture));
}
