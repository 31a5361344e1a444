using LanternStreet.Runtime;
using LanternStreet.Runtime.Audio;
using LanternStreet.Runtime.Platform;
using LanternStreet.Runtime.Rendering;
using LanternStreet.Runtime.UI;

namespace LanternStreet;

/// <summary>
/// The options window, over the start menu or the pause panel: a general page (volumes, display, comfort,
/// difficulty) and a controls page. Every change is saved at once. On the controls page Enter or A on a
/// binding waits for the next key or button (Esc cancels); a key another action had swaps with it.
/// </summary>
public sealed class OptionsPanel : Component
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();

    /// <summary>Layout: the two pages and their tabs.</summary>
    public Node generalPage = null!, controlsPage = null!;
    public Button generalTab = null!, controlsTab = null!;
    public Image? generalTabFace, controlsTabFace;
    public Sprite? tabOn, tabOff;

    /// <summary>Layout: the general rows' buttons, value labels and (for the volumes) fills.</summary>
    public Button[] rowButtons = [];
    public Text[] rowValues = [];
    public Image?[] rowFills = [];
    public Button resetAll = null!;

    /// <summary>Layout: one key and one gamepad button a rebindable action.</summary>
    public GameAction[] actions = [];
    public Button[] keyButtons = [], padButtons = [];
    public Text[] keyTexts = [], padTexts = [];
    public Button resetControls = null!;
    public Sprite? bindingIdle, bindingWaiting;

    public Button back = null!;
    public Text? prompt;
    public MenuFocus focus = null!;

    /// <summary>Layout: clicks played when the effects volume changes, so the player hears it.</summary>
    public AudioSource? clickSource;
    public AudioClip[] clicks = [];

    /// <summary>Called when the window closes (the menu under it takes the keys back).</summary>
    public Action? closed;

    private OptionRow[] _rows = [];
    private int _waitIndex = -1;
    private bool _waitPad;
    private long _waitFrom;
    private long _focusBackAt = -1;

    public bool IsOpen => Node.ActiveSelf;

    /// <summary>The frame it last closed in, so the key that closed it does nothing else that frame.</summary>
    public long ClosedAt { get; private set; } = -1;

    /// <summary>True while a binding waits for its key or button.</summary>
    public bool IsWaiting => _waitIndex >= 0;

    protected override void Awake() => _rows = OptionRow.General(Settings.Current);

    public void Open()
    {
        _rows = OptionRow.General(Settings.Current);
        Node.SetActive(true);
        ShowPage(controls: false);
    }

    public void Close()
    {
        StopWaiting();
        Node.SetActive(false);
        ClosedAt = Engine.Current.Time.FrameCount;
        closed?.Invoke();
    }

    public void ShowGeneral() => ShowPage(controls: false);
    public void ShowControls() => ShowPage(controls: true);

    private void ShowPage(bool controls)
    {
        StopWaiting();
        generalPage.SetActive(!controls);
        controlsPage.SetActive(controls);
        if (generalTabFace != null) generalTabFace.sprite = controls ? tabOff : tabOn;
        if (controlsTabFace != null) controlsTabFace.sprite = controls ? tabOn : tabOff;
        var list = new List<Button> { generalTab, controlsTab };
        if (controls)
        {
            for (var i = 0; i < keyButtons.Length; i++) { list.Add(keyButtons[i]); list.Add(padButtons[i]); }
            list.Add(resetControls);
        }
        else
        {
            list.AddRange(rowButtons);
            list.Add(resetAll);
        }
        list.Add(back);
        focus.buttons = [.. list];
        focus.Focus(controls ? (keyButtons.Length > 0 ? keyButtons[0] : back) : (rowButtons.Length > 0 ? rowButtons[0] : back));
        Refresh();
    }

    /// <summary>Left/Right on a general row, or a click on it (+1).</summary>
    public void ChangeRow(int index, int direction)
    {
        if (index < 0 || index >= _rows.Length) return;
        _rows[index].Change(direction);
        if (index == 1) PlayClick();
        Refresh();
    }

    /// <summary>A volume set straight from its bar (0 is the music, 1 the effects).</summary>
    public void SetVolume(int index, int volume)
    {
        var s = Settings.Current;
        var old = index == 0 ? s.MusicVolume : s.EffectsVolume;
        if (old == volume) return;
        if (index == 0) s.MusicVolume = volume;
        else s.EffectsVolume = volume;
        Settings.Save();
        if (index == 1) PlayClick();
        Refresh();
    }

    public void OnResetAllClick()
    {
        Settings.Current.ResetAll();
        Settings.Save();
        Refresh();
    }

    public void OnResetControlsClick()
    {
        Settings.Current.Player1.Reset();
        Settings.Save();
        Refresh();
    }

    /// <summary>Enter, A or a click on a binding: wait for the next key (or gamepad button).</summary>
    public void WaitForInput(int index, bool pad)
    {
        _waitIndex = index;
        _waitPad = pad;
        _waitFrom = Engine.Current.Time.FrameCount;
        focus.Enabled = false;
        if (prompt != null) prompt.text = pad ? "Press a gamepad button  ·  Esc cancels" : "Press a key  ·  Esc cancels";
        Refresh();
    }

    protected override void Update()
    {
        var frame = Engine.Current.Time.FrameCount;
        // The focus comes back a frame after a binding took its key, so that key does nothing else.
        if (_focusBackAt >= 0 && frame >= _focusBackAt)
        {
            focus.Enabled = true;
            _focusBackAt = -1;
        }
        if (_waitIndex < 0 || frame <= _waitFrom) return;
        var input = Engine.Current.Input;
        if (input.GetKeyDown(Key.Escape) || input.PointerPressed)
        {
            StopWaiting();
            return;
        }
        var action = actions[_waitIndex];
        if (_waitPad)
        {
            foreach (var b in AllButtons)
                if (input.GetButtonDown(b)) { Bind(() => Settings.Current.Player1.Rebind(action, b)); return; }
        }
        else
        {
            // Waiting for a key, a gamepad player who pressed by mistake gets out with any button.
            foreach (var b in AllButtons)
                if (input.GetButtonDown(b)) { StopWaiting(); return; }
            foreach (var k in AllKeys)
                if (k != Key.None && input.GetKeyDown(k)) { Bind(() => Settings.Current.Player1.Rebind(action, k)); return; }
        }
    }

    private void Bind(Action rebind)
    {
        rebind();
        Settings.Save();
        StopWaiting();
    }

    private void StopWaiting()
    {
        if (_waitIndex < 0) return;
        _waitIndex = -1;
        _focusBackAt = Engine.Current.Time.FrameCount + 1;
        if (prompt != null) prompt.text = "";
        Refresh();
    }

    private void PlayClick()
    {
        if (!GameSetting.isSound || clickSource == null || clicks.Length == 0) return;
        clickSource.PlayOneShot(clicks[Rand.Range(0, clicks.Length)]);
    }

    private void Face(Button b, bool waiting)
    {
        if (b.Node.GetComponent<Image>() is { } image) image.sprite = waiting ? bindingWaiting : bindingIdle;
    }

    /// <summary>Writes every shown value; runs on a change only, never per frame.</summary>
    public void Refresh()
    {
        for (var i = 0; i < rowValues.Length && i < _rows.Length; i++) rowValues[i].text = _rows[i].Value;
        var s = Settings.Current;
        if (rowFills.Length > 0 && rowFills[0] != null) rowFills[0]!.fillAmount = s.MusicVolume / 100f;
        if (rowFills.Length > 1 && rowFills[1] != null) rowFills[1]!.fillAmount = s.EffectsVolume / 100f;
        var table = s.Player1;
        for (var i = 0; i < actions.Length; i++)
        {
            var waitingKey = _waitIndex == i && !_waitPad;
            var waitingPad = _waitIndex == i && _waitPad;
            keyTexts[i].text = waitingKey ? "Press a key…" : ControlLabels.Keys(table, actions[i]);
            padTexts[i].text = waitingPad ? "Press a button…" : ControlLabels.Buttons(table, actions[i]);
            Face(keyButtons[i], waitingKey);
            Face(padButtons[i], waitingPad);
        }
    }
}
