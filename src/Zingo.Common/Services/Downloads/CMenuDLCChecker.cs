/*
 * Every m_FrameInterval frames this measures the main camera against the listed markers, and
 * raises the notice if one is near, the bundles are not all cached and there is no connection. The
 * first frame builds the bundle list from the delivery configuration and reads the last recorded
 * notice, so a notice recorded earlier is not raised again.
 */
namespace Zingo.Common;

/// <summary>Says once, as the camera nears a marker with no connection, that the packs there have yet to be downloaded.</summary>
public sealed class CMenuDLCChecker : Component
{
    const float NearSquared = 50;
    const POPUP_FUNCTION_TYPE Notice = POPUP_FUNCTION_TYPE.DLC_NO_INTERNET_CONNECTION_V2;

    public List<Node> m_ConnectionCheckerList = [];
    public int m_FrameInterval = 100;

    List<string> m_DLCBundleNameList = [];
    int m_FrameCounter;
    bool m_AlreadyShowNoConnection;

    /// <summary>
    /// Only X is compared. Against NearSquared, a gap of 7 passes with 49 and a gap of 8 fails with
    /// 64.
    /// </summary>
    public static float GetSquaredDistance(Vector3 first, Vector3 second) => (first.X - second.X) * (first.X - second.X);

    public void LoadBundleConfig() => m_DLCBundleNameList =
    [
        .. (CConfigManager.Instance.Asset_Delivery_Config?.AssetDeliveryInfoList ?? [])
            .SelectMany(delivery => delivery.Asset_Delivery_ContentArr ?? [])
            .SelectMany(app => Utilities.GetAppSceneBundleNames(isDLC: true, app) ?? []).Distinct(),
    ];

    public List<string> GetCachedBundleNames() => m_DLCBundleNameList.FindAll(Utilities.IsCached);

    /// <summary>
    /// An empty list counts as not cached, so the notice can come up with no bundles configured.
    /// </summary>
    public bool IsEntireDLCCached() => m_DLCBundleNameList.Count > 0 && GetCachedBundleNames().Count == m_DLCBundleNameList.Count;

    public void UpdateDLCStatus()
    {
        if (m_AlreadyShowNoConnection || ++m_FrameCounter < m_FrameInterval)
            return;
        m_FrameCounter = 0;
        // The connection is asked about last, so the notice is passed on only near a marker with
        // bundles missing.
        if (IsNearAMarker() && !IsEntireDLCCached() && Utilities.Has_No_Connection_With_Popup(Notice))
        {
            UserCache.SetLastPopupConnectionStatusType($"{Notice}");
            m_AlreadyShowNoConnection = true;
        }
    }

    protected override void OnFirstFrame()
    {
        m_AlreadyShowNoConnection = UserCache.GetLastPopupConnectionStatusType() == Notice;
        LoadBundleConfig();
    }

    protected override void OnUpdate() => UpdateDLCStatus();

    bool IsNearAMarker() => Camera.FindMain() is { } camera
        && m_ConnectionCheckerList.Exists(marker => GetSquaredDistance(marker.Position, camera.Node.Position) <= NearSquared);
}
