/*
 * Checks how a bundle manifest's note is loaded from the data folder: a small one fills the
 * record, and one over the size limit is refused, renamed and logged. Both go through the same
 * file name, so the second write replaces the first.
 */
using System.Text;
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class BundleNoteTests
{
    const string Tracing = "ZINGO_TRACING", Note = $"{AssetBundleManager.baseAssetBundlesHashFileName}_{Tracing}.txt";

    const string Hash = "0123456789abcdef0123456789abcdef";

    [Fact]
    public void A_note_of_a_manifest_is_read_back_and_one_larger_than_any_of_ours_is_set_aside_unread_with_a_line_in_the_log()
    {
        using var play = Play.Start("");
        play.Do(() =>
        {
            var record = new AssetManifestData(Tracing);
            // With three dollar signs, single braces stay plain JSON and only the triple ones
            // insert the hash.
            DataFolder.Current.WriteText(Note, $$$"""{"BundlesName-Hash128":{"garden":"{{{Hash}}}"}}""");
            Assert.True(AssetBundleManager.LoadAssetBundlesManifestInfo(record));
            Assert.Equal(Hash, record.AssetBundlesHashDic["garden"]);

            // A note that lists a bundle for every few bytes of its length, grown past anything that a manifest leaves.
            var grown = new StringBuilder("""{"BundlesName-Hash128":{""");
            // The loop stops once the text is past MostNoteBytes, and the last entry then closes
            // the JSON, so size is the reason for refusal and not broken text.
            for (var i = 0; grown.Length <= AssetBundleManager.MostNoteBytes; i++)
                grown.Append($"\"b{i}\":\"{Hash}\",");
            DataFolder.Current.WriteText(Note, grown.Append("\"last\":\"" + Hash + "\"}}").ToString());
            // A new record is used, since the first already holds "garden" and could not show that
            // nothing was read.
            var fresh = new AssetManifestData(Tracing);
            Assert.False(AssetBundleManager.LoadAssetBundlesManifestInfo(fresh));
            Assert.Empty(fresh.AssetBundlesHashDic);
            Assert.False(DataFolder.Current.Exists(Note));
            Assert.True(DataFolder.Current.Exists(Note + ".damaged-1"));
        });
        Assert.Contains(play.LogLines, line => line.Contains($"\"{Note}\" is larger than 4 MB and is kept as", StringComparison.Ordinal));
    }
}
