/*
 * Checks the popup that tells an offline player near a marker that packs must be downloaded. Each
 * row builds the same small stage twice, with a restart in between, and varies the distance and
 * the connection.
 */
using Zingo.Testing;
using static Zingo.Common.ENumCollection.POPUP_FUNCTION_TYPE;

namespace Zingo.Common.Tests;

public sealed class MenuCheckerTests
{
    [Theory]
    [InlineData(7, false, true)]
    [InlineData(8, false, false)]
    [InlineData(7, true, false)]
    public void Offline_near_a_marker_the_menu_says_once_that_packs_need_a_download(float away, bool online, bool says)
    {
        static bool IsSaying() => CZingoUI.Instance.IsShowingPopup(DLC_NO_INTERNET_CONNECTION_V2);

        using var play = Play.Start("");
        play.Platform.IsNetworkAvailable = online;
        void Build() => play.Do(() =>
        {
            World.Stage.Camera();
            World.Stage.Add("Checker").With(new CMenuDLCChecker
            {
                m_ConnectionCheckerList = [World.Stage.Add("Marker").At(away, 30)],
                m_FrameInterval = 10,
            });
        }).Wait(0.5f);

        Build();
        Assert.Equal(says, IsSaying());
        Assert.Equal(says ? DLC_NO_INTERNET_CONNECTION_V2 : NONE, UserCache.GetLastPopupConnectionStatusType());
        play.Restart("");
        // In the first row the player is still offline and 7 away, so only what was stored before
        // the restart can keep the popup from returning.
        Build();
        Assert.False(IsSaying());
    }
}
