namespace Vudozadude.Game.Core;

/// <summary>Holds the game logic's log.</summary>
public static class Util
{
    /// <summary>Forwards to the engine's log, each level behind a switch that is off until a developer turns it on.</summary>
    public static class Debug
    {
        private static readonly GameLocal<(bool Log, bool Warning, bool Error, bool Exception)> Switches = new();

        public static ref bool bLog => ref Switches.Value.Log;
        public static ref bool bLogWarning => ref Switches.Value.Warning;
        public static ref bool bLogError => ref Switches.Value.Error;
        public static ref bool bLogException => ref Switches.Value.Exception;

        public static void Log(object? message) => Forward(bLog, Engine.Log.Info, message);

        public static void LogWarning(object? message) => Forward(bLogWarning, Engine.Log.Warning, message);

        public static void LogError(object? message) => Forward(bLogError, Engine.Log.Error, message);

        public static void LogException(Exception exception) => Forward(bLogException, Engine.Log.Error, exception);

        private static void Forward(bool isOn, Action<string> write, object? message)
        {
            if (isOn)
                write($"{message}");
        }
    }
}
