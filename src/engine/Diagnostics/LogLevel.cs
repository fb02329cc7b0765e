/*
 * Tags each line Log raises; LogFile writes the member's name, so renaming one changes the file's
 * text.
 */
namespace Velmoria.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
