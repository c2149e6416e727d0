namespace Zingo.Common;

// Asking whether there is a connection, with the overlay's spinner and popups.
public static partial class Utilities
{
    public static bool Has_No_Connection() => NetworkHelper.HasNoConnection();

    public static bool Has_Connected_To_The_Internet() => NetworkHelper.Instance.IsConnected;

    public static bool Has_No_Connection_With_Popup(POPUP_FUNCTION_TYPE type, Action? confirm = null, Action? close = null) =>
        SayIfOffline(Has_No_Connection(), type, confirm, close);

    public static bool Has_Not_Connected_With_Popup(POPUP_FUNCTION_TYPE type, Action? confirm = null, Action? close = null) =>
        SayIfOffline(!Has_Connected_To_The_Internet(), type, confirm, close);

    public static void CheckConnection(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int retries) =>
        NetworkHelper.Instance.OnConnectionRetry(callback, timeout, retries);

    /// <summary>Probes the connection, behind the spinner if asked, and then runs one of the two actions.</summary>
    public static void HandleConnection(Action? connected, Action? noConnection, bool showLoading = true)
    {
        void Conclude(INTERNET_CONNECTION_STATUS status)
        {
            if (showLoading)
                CZingoUI.Instance.HideLoadingPanel();
            (status == INTERNET_CONNECTION_STATUS.CONNECTED ? connected : noConnection)?.Invoke();
        }

        if (showLoading)
            CZingoUI.Instance.ShowLoadingPanel();
        CheckConnection(Conclude, GlobalDefine.RETRY_INTERNET_CONNECTION_INTERVAL, GlobalDefine.MAX_INTERNET_CONNECTION_RETRIES);
    }

    /// <summary>Called every frame, shows a popup once when the connection is lost, and hides it when it is back.</summary>
    public static void UpdateConnectionStatus(POPUP_FUNCTION_TYPE type)
    {
        var isConnected = Has_Connected_To_The_Internet();
        var hasChanged = isConnected != UserCache.GetInternetConnectionStatus();
        if (isConnected)
            CZingoUI.Instance.HideNoConnectionPopup(immediately: false);
        if (!hasChanged)
            return;
        Has_No_Connection_With_Popup(type);
        UserCache.SetInternetConnectionStatus(isConnected);
    }

    public static void ShowNoConnection() =>
        CZingoUI.Instance.ShowNoConnectionPopup(POPUP_FUNCTION_TYPE.DLC_NO_INTERNET_CONNECTION_V1);

    static bool SayIfOffline(bool isOffline, POPUP_FUNCTION_TYPE type, Action? confirm, Action? close)
    {
        if (isOffline)
            CZingoUI.Instance.ShowNoConnectionPopup(type, confirm, close);
        return isOffline;
    }
}
