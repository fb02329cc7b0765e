namespace Zelk.Game;

/// <summary>The pointer as the board sees it, for the skills that ask the player to pick a guardian.</summary>
public static class BoardPointer
{
    /// <summary>A press began in this frame, and not on a panel.</summary>
    public static bool pIsPressed => Pointer.WentDown && !Manager_UI.pInstance.IsOverUI();

    public static Vector2 pPressPos => ToWorld(Pointer.PressPosition);

    private static Vector2 ToWorld(Vector2 screenPos) => Manager_Camera.pInstance.GetScreenToWorldPosition(screenPos);
}
