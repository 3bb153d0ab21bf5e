using Velgrith.Engine;

namespace KRV.Views;

/// <summary>The developer tools' cursor toggle. The game is played with the pointer, so the cursor itself always stays.</summary>
public sealed class CursorLock : Component
{
    public bool CursorControl { get; set; } = true;
    public bool ToggleCursorMode { get; set; } = true;
    public Key ToggleCursorKey { get; set; } = Key.Escape;
    public bool AutoTakenCursorMode { get; set; } = true;

    private bool OwnsCursor { get; set; }

    public void CursorHideLock() => SetHidden(true);

    public void CursorShowUnlock() => SetHidden(false);

    public void SetHidden(bool hidden)
    {
        // Hiding the cursor would leave the player with nothing to point with.
    }

    protected override void OnUpdate()
    {
        if (CursorControl && ToggleCursorMode && Input.WasReleased(ToggleCursorKey))
            OwnsCursor = !OwnsCursor;
    }
}
