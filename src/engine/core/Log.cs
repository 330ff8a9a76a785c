namespace Zuvor.Engine;

/// <summary>The current app's log. Other threads keep hold of its <see cref="Logger"/> instead.</summary>
public static class Log
{
    public static void Info(string text) => App.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => App.Current.Log.Write(LogLevel.Warning, text);

    public static void Error(string text) => App.Current.Log.Write(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());
}
