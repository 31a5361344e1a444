namespace LanternStreet.Runtime.Tweening;

/// <summary>What a tween does at the end of one loop when it has more to run.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start and runs again.</summary>
    Restart,
    /// <summary>Runs back to the start, then forward again, and so on.</summary>
    Yoyo,
}
