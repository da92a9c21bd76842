/*
 * Lets shared code call these native functions without a platform check: nothing is shown, stored
 * or read. Methods without a result go straight to NotSupported, the others through EmptyResult,
 * which logs in the same way and then returns the given value.
 */
using System.Runtime.CompilerServices;

namespace Vudozadude.Game.Services;

/// <summary>The other platform's native calls. Here each only logs that it is not supported and gives an empty result.</summary>
public static class iOSPlugin
{
    public static void ShowAlert(string title, string message) => NotSupported();

    public static void ShowAlertConfirmation(string title, string message, string callback) => NotSupported();

    public static void ShareMessage(string message, string url) => NotSupported();

    public static int GetBatteryState() => EmptyResult(0);

    public static float GetBatteryLevel() => EmptyResult(0f);

    public static string CloudGetString(string key) => EmptyResult("");

    /// <summary>
    /// False tells the caller that nothing was saved.
    /// </summary>
    public static bool CloudSaveString(string key, string value) => EmptyResult(false);

    public static int CloudGetInt(string key) => EmptyResult(0);

    public static bool CloudSaveInt(string key, int value) => EmptyResult(false);

    public static bool CloudGetBool(string key) => EmptyResult(false);

    public static bool CloudSaveBool(string key, bool value) => EmptyResult(false);

    public static string DefaultsGetString(string key) => EmptyResult("");

    public static int DefaultsGetInt(string key) => EmptyResult(0);

    public static float DefaultsGetFloat(string key) => EmptyResult(0f);

    public static void DefaultsRemove(string key) => NotSupported();

    /// <summary>
    /// C# fills in the name of the calling method, so ShowAlert logs "ShowAlert NOT_SUPPORTED".
    /// </summary>
    private static void NotSupported([CallerMemberName] string call = "") => Log.Info(call + " NOT_SUPPORTED");

    private static T EmptyResult<T>(T result, [CallerMemberName] string call = "")
    {
        // The name is passed on explicitly; left out, the log would name EmptyResult instead of
        // the public method.
        NotSupported(call);
        return result;
    }
}
