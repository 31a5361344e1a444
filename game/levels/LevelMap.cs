using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>One level button of the stage select screen: shows its lock while the level is closed, and starts an open level.</summary>
public sealed class LevelMap : Component
{
    public LevelData? levelData;
    public Button? button;
    public Node? mLock;

    protected override void Awake()
    {
        button = GetComponent<Button>();
        mLock = Node.Find("lock");
        button?.onClick.AddListener(OnClick);
    }

    public void DataBind(LevelData data)
    {
        levelData = data;
        mLock?.SetActive(!data.unLock);
    }

    public void OnClick()
    {
        if (levelData is not { unLock: true }) return;
        GameSetting.curLevelId = levelData.id;
        Screens.Load(GameSetting.level_loading);
        GameSetting.NextSceneId = GameSetting.level_play;
        MessageToJava.LevelStartToJava();
    }
}
