namespace LanternStreet;

/// <summary>A host shell that can put a window of its own over the game; while it is up, menus leave the keys alone.</summary>
public interface IModalHost
{
    bool IsModalOpen { get; }
}
