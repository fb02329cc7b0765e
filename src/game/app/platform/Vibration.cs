namespace Zelk;

/// <summary>Shakes the device, if it can be shaken and the player wants it.</summary>
public static class Vibration
{
    public static void Vibrate(long milliseconds)
    {
        if (GlobalData.pInstance.pDataOption.pIsVibration)
        {
            PlatformServices.pCurrent.pVibrator?.Vibrate(milliseconds);
        }
    }
}
