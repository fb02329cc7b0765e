namespace Zelk;

/// <summary>Shakes the device, if it can be shaken and the player wants it.</summary>
public static class Vibration
{
    /// <summary>Null on a device without one.</summary>
    private static IVibrator? vibrator => PlatformServices.pCurrent.pVibrator;

    public static void Vibrate(long milliseconds)
    {
        if (GlobalData.pInstance.pDataOption.pIsVibration)
        {
            vibrator?.Vibrate(milliseconds);
        }
    }
}
