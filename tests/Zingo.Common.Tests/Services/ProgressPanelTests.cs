/*
 * Checks the panels that show a download's progress: how the ring and its texts follow the figures
 * fed to them, and how the pool lends panels out. No download runs here; the first test calls the
 * bar's update itself, once a frame.
 */
using Zingo.Testing;
using static Zingo.Common.ENumCollection.ASSET_DELIVERY_DESCRIPTION_STATUS;

namespace Zingo.Common.Tests;

public sealed class ProgressPanelTests : IDisposable
{
    readonly Play play = Play.Start(stage => stage.Camera());

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_ring_glides_up_says_done_only_when_full_and_calls_back_once()
    {
        var panel = (CDLCBaseContentPanel)CUnlockContentManagerPanel.Open(UI_MANAGER_PANEL_TYPE.DOWNLOAD_FULL_CONTENT_MANAGER_PANEL)
            .GetProgressPanel(CONTENT_UNLOCK_TYPE.DEFAULT, doCacheUIContent: false)!;
        var bar = (CRadialFillBarFullContentPanel)panel.m_FillBar;
        var calls = 0;
        bar.SetCallback(() => calls++);
        string Said() => bar.m_DescriptionTxt.Text;
        Play Feed(float fraction, ASSET_DELIVERY_DESCRIPTION_STATUS status, ASSET_DELIVERY_ERROR_TYPE error, float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
                play.Do(() => bar.UpdateDownloadProgress(fraction, status, error)).Step();
            return play;
        }

        // Progress is fed for about 72 frames, time enough for the ring to glide to 40 %.
        Feed(0.4f, DOWNLOADING, default, 1.2f);
        Assert.Equal(("40.0%", "Downloading"), (bar.m_IndicatorTxt.Text, Said()));
        // A smaller fraction must not pull the ring back, so the text stays at 40.0%.
        Feed(0.2f, DOWNLOADING, default, 0.5f);
        Assert.Equal("40.0%", bar.m_IndicatorTxt.Text);

        Feed(0.6f, NO_CONNECTION, ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION, 0.2f);
        Assert.Equal("No Connection", Said());
        Feed(0.6f, DOWNLOADING, default, 0.2f);
        Assert.Equal("Downloading", Said());

        // Half a second after DONE is first reported the ring is still gliding, so neither the
        // word nor the callback may come yet. A second later it is full, and the callback has run
        // once although DONE was fed on every frame.
        Feed(1, DONE, default, 0.5f);
        Assert.Equal(("Downloading", 0), (Said(), calls));
        Feed(1, DONE, default, 1);
        Assert.Equal(("100.0%", "Done", 1, 1f), (bar.m_IndicatorTxt.Text, Said(), calls, bar.m_LoadingImg.Amount));
    }

    [Fact]
    public void A_busy_pool_lends_a_copy_and_keeps_it_for_later()
    {
        var pool = CUnlockContentManagerPanel.Open(UI_MANAGER_PANEL_TYPE.DOWNLOAD_SINGLE_CONTENT_MANAGER_PANEL);
        CProgressBasePanel Lend() => pool.GetProgressPanel(typeof(CDLCSingleContentPanel), doCacheUIContent: false)!;
        // The first panel is still lent out when the second is asked for, so the pool has to
        // supply another.
        var (first, second) = (Lend(), Lend());
        Assert.NotSame(first, second);
        // Hiding gives both panels back, and the next two loans must be met from them instead of
        // from new copies.
        pool.HidePanel();
        Assert.Contains(Lend(), (CProgressBasePanel[])[first, second]);
        Assert.Contains(Lend(), (CProgressBasePanel[])[first, second]);

        // No progress was fed to this panel, yet its ring is expected to stand at full.
        var ring = (CRadialFillBarSingleContentPanel)((CDLCBaseContentPanel)first).m_FillBar;
        Assert.Equal(1, ring.m_LoadingImg.Amount);
    }
}
