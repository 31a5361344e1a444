using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

public partial class GameManager2D
{
    /// <summary>
    /// The level's record: a bad value takes the default record's. A level with no record lays picture 0,
    /// plays music 0 and never starts; false when the file was damaged or the level's record cannot be used.
    /// </summary>
    private bool InitMap()
    {
        var levelText = curLevelId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!XmlManager.TryGetXml("MapInfo", "/Infos/Info", out var records)) return false;
        var fallback = XmlManager.GetDefaultXml("MapInfo", "/Infos/Info").Find(d => d.GetAttribute("levelId") == levelText);
        var damaged = false;
        foreach (var e in records)
        {
            if (!RecordFields.TryInt(e.GetAttribute("levelId"), int.MinValue, int.MaxValue, out var levelId) || levelId != curLevelId) continue;
            var f = new RecordFields("MapInfo", e, fallback);
            var time = f.Int("time", 1, 86_400);
            var mapId = f.Int("mapId", 0, 1000);
            var music = f.Int("music", 0, 1000);
            if (f.Failed)
            {
                damaged = true;
                continue;
            }
            if (e.GetAttribute("course") == "1")
            {
                courseWindow?.SetActive(true);
                GameSetting.isGame = false;
                fightHud?.SetActive(false);
                isCourse = true;
            }
            else
            {
                GameSetting.isGame = true;
                Invoke(nameof(PlayReadyGo), 0.5f);
                fightHud?.SetActive(true);
                courseWindow?.SetActive(false);
                courseBg?.SetActive(false);
            }
            myMapId = mapId;
            myBgmId = music;
            myTime = time;
            timerTime = time;
        }
        if (damaged) return false;
        LayTiles();
        PlayBGM(ClipAt(bgms, myBgmId), true);
        UpdateMusicState();
        UpdateSoundState();
        return true;
    }

    private void LayTiles()
    {
        var map = World.Find("Map");
        if (mapTile == null) return;
        for (var i = 0; i < mapSprites.Length; i++)
        {
            var tile = World.Instantiate(mapTile, new Vector3(i * 8.53f, 0, 0), Vector3.Zero, map);
            var sr = tile.GetComponent<SpriteRenderer>();
            if (sr != null) sr.sprite = ClipAt(mapSprites, myMapId);
        }
    }

    /// <summary>
    /// Appends the level's enemy list and counts it on the enemy counter; the first release then comes at once.
    /// A list that is empty, damaged or holds one bad record adds nothing and is false: a level fought with
    /// part of its list (its boss left out) would be won without being earned.
    /// </summary>
    public bool InitEnemy(int levelId)
    {
        var path = "/Infos/level" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Info";
        if (!XmlManager.TryGetXml("EnemyList", path, out var records) || records.Count == 0) return false;
        var list = new List<EnemySpawnData>();
        foreach (var e in records)
        {
            var f = new RecordFields("EnemyList", e, null);
            list.Add(new EnemySpawnData
            {
                enemyId = f.Int("enemyId", 1, 1_000_000),
                hp = f.Real("hp", 1, FieldRange.MaxStat),
                atk = f.Real("atk", 0, FieldRange.MaxStat),
                thinkTime = f.Real("thinkTime", 0, FieldRange.MaxStat),
                addMoney = f.Int("addMoney", 0, FieldRange.MaxCount),
            });
            if (f.Failed) return false;
        }
        foreach (var data in list)
        {
            mSpawnDataList.Add(data);
            UIEnemyCount.share.count += 1;
            UIEnemyCount.share.UpdateShow(UIEnemyCount.share.count);
        }
        timerWait = mWait;
        return true;
    }

    /// <summary>A level whose set-up data is damaged is not fought: back to the stage select, with no unlock and no coins.</summary>
    private void LeaveUnplayableLevel()
    {
        unplayable = true;
        GameSetting.isGame = false;
        mSpawnDataList.Clear();
        Log.Write($"level {curLevelId.ToString(System.Globalization.CultureInfo.InvariantCulture)} cannot be set up from its data; back to the stage select");
        DataNotice.Say($"Stage {curLevelId.ToString(System.Globalization.CultureInfo.InvariantCulture)} can't be played: its data is damaged.");
        Screens.Load(GameSetting.level_select);
    }

    /// <summary>Keeps the level's enemy sheets loaded; a list that holds a boss loads none.</summary>
    private void InitEnemySprites()
    {
        foreach (var data in mSpawnDataList)
        {
            if (data.enemyId > 2000) return;
            if (!_curLevelEnemyIdList.Contains(data.enemyId)) _curLevelEnemyIdList.Add(data.enemyId);
        }
        foreach (var id in _curLevelEnemyIdList)
        {
            var sprites = Resources.LoadAll("enemy/" + id.ToString(System.Globalization.CultureInfo.InvariantCulture)) ?? [];
            _curLevelEnmeySpritesList.Add(sprites);
            _curLevelEnemySpritesDict[id] = sprites;
        }
    }

    private void FindHero()
    {
        hero = World.Find("Hero");
        if (hero == null) return;
        heroAttack = hero.Find("body")?.GetComponent<HeroAttack>();
        heroData = hero.GetComponent<HeroData>();
        heroMove = hero.GetComponent<HeroMove>();
    }

    private static T? ClipAt<T>(T?[] items, int index) where T : class =>
        index >= 0 && index < items.Length ? items[index] : null;
}
