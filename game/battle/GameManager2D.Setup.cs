using System.Numerics;
using LanternStreet.Runtime;
using LanternStreet.Runtime.Rendering;

namespace LanternStreet;

public partial class GameManager2D
{
    private void InitMap()
    {
        foreach (var e in XmlManager.GetXml("MapInfo", "/Infos/Info"))
        {
            if (!int.TryParse(e.GetAttribute("levelId"), out var levelId) || levelId != curLevelId) continue;
            var time = XmlManager.ReadInt(e, "time");
            var mapId = XmlManager.ReadInt(e, "mapId");
            var music = XmlManager.ReadInt(e, "music");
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
        LayTiles();
        PlayBGM(ClipAt(bgms, myBgmId), true);
        UpdateMusicState();
        UpdateSoundState();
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

    /// <summary>Appends the level's enemy list and counts it on the enemy counter; the first release then comes at once.</summary>
    public void InitEnemy(int levelId)
    {
        var path = "/Infos/level" + levelId.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Info";
        foreach (var e in XmlManager.GetXml("EnemyList", path))
        {
            mSpawnDataList.Add(new EnemySpawnData
            {
                enemyId = XmlManager.ReadInt(e, "enemyId"),
                hp = XmlManager.ReadReal(e, "hp"),
                atk = XmlManager.ReadReal(e, "atk"),
                thinkTime = XmlManager.ReadReal(e, "thinkTime"),
                addMoney = XmlManager.ReadInt(e, "addMoney"),
            });
            UIEnemyCount.share.count += 1;
            UIEnemyCount.share.UpdateShow(UIEnemyCount.share.count);
        }
        timerWait = mWait;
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
