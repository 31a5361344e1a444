using LanternStreet.Runtime;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The stage select under the keys: turning a card over sends the focus to its first open level; an open
/// card's face and the shut levels are no stops; Esc or B turns an open card back before it leaves.
/// </summary>
public sealed class StageSelectFocus : Component
{
    /// <summary>Layout: the screen's focus and its cards.</summary>
    public MenuFocus focus = null!;
    public SelectStage[] cards = [];

    // After the cards' own creation, so a card has turned by the time its listener here looks.
    protected override void Start()
    {
        focus.canFocus = static c => c.Node.GetComponent<SelectStage>() is not { isOpen: true }
            && c.Node.GetComponent<LevelMap>() is not { levelData: not { unLock: true } };
        foreach (var card in cards)
        {
            var stage = card;
            stage.btn_select?.onClick.AddListener(() =>
            {
                if (stage.isOpen && stage.map1?.button is { } first) focus.FocusSoon(first);
            });
        }
        focus.beforeBack = TurnBack;
    }

    /// <summary>Turns back the open card that holds the focus, else the first open one; false when none is open.</summary>
    private bool TurnBack()
    {
        SelectStage? open = null;
        foreach (var card in cards)
        {
            if (!card.isOpen) continue;
            open ??= card;
            if (focus.current != null && focus.current.Node.GetComponentInParent<SelectStage>() == card) { open = card; break; }
        }
        if (open == null) return false;
        open.OnTurnTween();
        if (!open.isOpen && open.btn_select is { } face) focus.Focus(face);
        return true;
    }
}
