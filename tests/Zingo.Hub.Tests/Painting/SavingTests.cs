/*
 * Drives the painting scene as a child would and checks what it leaves in the data folder: a
 * painting and a preview for each page. The tests start through the Easel helpers, paint by
 * tapping and close the page, which is when the files get read or compared. Opening the page
 * again, or restarting the scene, then shows what was loaded back. Tests that need odd files
 * overwrite, age or block them after a close and before the next load, since an open page already
 * holds its painting.
 */
using Zingo.Hub.Painting;
using Zingo.Testing;
using static Zingo.Hub.Tests.Painting.Easel;

namespace Zingo.Hub.Tests.Painting;

public class SavingTests
{
    const string Save = "Saves/cow.jpg", Icon = "icons/cow.jpg";

    static string PathOf(Play play, string name) => Path.Join(play.DataFolder, name);

    [Fact]
    public void A_painting_survives_leaving_the_page_and_closing_the_app()
    {
        using var play = Start().Take("Bucket").Tap(Sky).ClosePage();
        using var icon = Texture.Decode(File.ReadAllBytes(PathOf(play, Icon)))!;
        Assert.Equal(new(512, 453), icon.Size);
        // The pixel lies in the area that the tap on Sky filled, so white here would mean a
        // preview made without the paint.
        Assert.NotEqual(Color.White, icon.GetPixel(80, 400));
        Assert.NotNull(play.Get<Image>("Page_cow/Board").Sprite);
        Assert.Null(play.Get<Image>("Page_pig/Board").Sprite);

        // Another page is opened first: if paintings were shared between pages, the pig would show
        // the cow's sky.
        Assert.False(play.OpenPage("pig").IsPainted(Sky));
        Assert.True(play.ClosePage().OpenPage().IsPainted(Sky));

        // The scene restarts while the page is still open, so the ground must be saved without a
        // tap on the back button.
        play.Tap(Ground).Restart("Paint").OpenPage();
        Assert.True(play.IsPainted(Sky) && play.IsPainted(Ground));
    }

    [Fact]
    public void A_page_only_looked_at_keeps_its_preview_and_one_painted_again_has_it_made_anew()
    {
        using var play = Start().Take("Bucket").Tap(Sky).ClosePage();
        var written = File.GetLastWriteTimeUtc(PathOf(play, Icon));
        play.Wait(0.1f).OpenPage().Wait(0.5f).ClosePage();
        // The time of writing is compared because a preview made again from the same painting
        // would look the same.
        Assert.Equal(written, File.GetLastWriteTimeUtc(PathOf(play, Icon)));

        play.OpenPage().Take("Bucket").Tap(Ground).ClosePage();
        Assert.True(File.GetLastWriteTimeUtc(PathOf(play, Icon)) > written);
        using var icon = Texture.Decode(File.ReadAllBytes(PathOf(play, Icon)))!;
        Assert.NotEqual(Color.White, icon.GetPixel(450, 30));
    }

    [Fact]
    public void A_painting_comes_back_pixel_for_pixel_and_one_of_another_size_stretched_over_the_page()
    {
        using var play = Start().Take("Bucket").Tap(Sky).ClosePage().OpenPage();
        var painting = play.All<CBackLayerController>(includeInactive: true)[0].RenderTexture;
        // JPEG loses detail, so the texture equals the decoded file only when the page was filled
        // from it, pixel by pixel.
        using (var saved = Texture.Decode(File.ReadAllBytes(PathOf(play, Save)))!)
            Assert.Equal(saved.GetPixels(), painting.GetPixels());

        // Four black pixels count as paint on both Sky and Ground only if they are stretched over
        // the whole page.
        using var small = new Texture(2, 2);
        small.Clear(Color.Black);
        File.WriteAllBytes(PathOf(play, Save), small.ToJpeg());
        // Nothing was painted since the page was opened, so this close must leave the small file
        // as it is for the restart to load.
        Assert.True(play.ClosePage().Restart("Paint").OpenPage().IsPainted(Sky) && play.IsPainted(Ground));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(3000)]
    public void Damaged_files_are_kept_aside_and_the_page_starts_afresh(int bytesLeft)
    {
        using var play = Start().Take("Bucket").Tap(Sky).ClosePage().Restart("Paint");
        // The slice throws if the painting takes fewer bytes than asked for, so it has to encode
        // to at least 3000.
        byte[] stump = File.ReadAllBytes(PathOf(play, Save))[..bytesLeft];
        File.WriteAllBytes(PathOf(play, Save), stump);
        File.WriteAllBytes(PathOf(play, Icon), stump);

        Assert.False(play.Restart("Paint").OpenPage().IsPainted(Sky));
        play.Tap(Ground).ClosePage();
        // Painting the ground wrote new files under the old names, and the damaged bytes must
        // still be there under their own.
        Assert.All([Save, Icon], name => Assert.Equal(stump, File.ReadAllBytes(PathOf(play, $"{name}.damaged-1"))));
        Assert.True(play.OpenPage().IsPainted(Ground));
    }

    [Fact]
    public void A_disk_that_refuses_keeps_the_page_open_with_its_painting_until_it_can_be_saved()
    {
        using var play = Start().Tap(Sky).ClosePage();
        // A folder that bears the name of the file to be written makes the save fail.
        var obstacle = Directory.CreateDirectory(PathOf(play, $"{Save}.writing"));
        play.OpenPage().Tap(Ground).Tap("BackBtn").Tap("BackBtn").Wait(1);
        Assert.True(play.Has("BackBtn") && play.IsPainted(Sky) && play.IsPainted(Ground));
        Assert.Contains(play.LogLines, line => line.Contains("Could not save"));
        Assert.Contains(play.LogLines, line => line.Contains("could not be saved, so its page stays open"));

        obstacle.Delete();
        // With the folder gone the same close succeeds, and the restart proves that both colours
        // came from the disk.
        play.ClosePage().Restart("Paint").OpenPage();
        Assert.True(play.IsPainted(Sky) && play.IsPainted(Ground));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_preview_that_a_kill_left_missing_or_older_than_its_painting_is_made_again(bool isMissing)
    {
        using var play = Start().Take("Bucket").Tap(Sky).ClosePage();
        using var blank = new Texture(CPageConfig.IconWidth, CPageConfig.IconHeight);
        blank.Clear(Color.White);
        File.WriteAllBytes(PathOf(play, Icon), blank.ToJpeg());
        // The blank preview was written last and would pass as up to date, so it is dated one
        // second before its painting.
        File.SetLastWriteTimeUtc(PathOf(play, Icon), File.GetLastWriteTimeUtc(PathOf(play, Save)).AddSeconds(-1));
        if (isMissing)
            File.Delete(PathOf(play, Icon));
        // The page is not opened: loading the scene alone has to make the preview again.
        play.Restart("Paint").UntilObject("Page_cow").UntilReady();
        using var icon = Texture.Decode(File.ReadAllBytes(PathOf(play, Icon)))!;
        Assert.NotEqual(Color.White, icon.GetPixel(80, 400));
        Assert.NotNull(play.Get<Image>("Page_cow/Board").Sprite);
    }

    [Theory]
    [InlineData("../cow")]
    [InlineData("a/b")]
    [InlineData("c:\\cow")]
    [InlineData("")]
    public void A_page_whose_id_is_no_plain_name_can_be_painted_but_has_no_files(string id)
    {
        using var play = Play.Start("Paint").UntilReady().Do(() =>
        {
            // The configuration is set and announced directly, so the id reaches the painting
            // without a page to tap.
            CAppData.SelectedPageConfig = new CBlankPageConfig { UniqueId = id };
            CPaintingManager.Instance.OnLoadPageConfig.Raise();
        });
        Assert.True(play.Wait(1).Tap(Sky).IsPainted(Sky));
        // The search takes in subfolders and the root, so an id such as "../cow", which turns
        // "Saves/../cow.jpg" into a file beside Saves, would be found too.
        Assert.Empty(Directory.GetFiles(play.ClosePage().DataFolder, "*.jpg", SearchOption.AllDirectories));
    }
}
