namespace Zelk;

/// <summary>The two sounds that nearly every button makes.</summary>
public static class UISound
{
    public static void Button() => Sound.Play("Button");

    /// <summary>For a handler that the back key calls too, silently.</summary>
    public static void Button(bool isSound)
    {
        if (isSound)
        {
            Button();
        }
    }

    /// <summary>For a button that opens another panel.</summary>
    public static void Window() => Sound.Play("Window");
}
