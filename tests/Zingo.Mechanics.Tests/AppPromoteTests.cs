using Zingo.Mechanics.OldPacks;

namespace Zingo.Mechanics.Tests;

/// <summary>The older packs' promotion of another app, as the maker's list describes it.</summary>
public class AppPromoteTests
{
    [Theory]
    [InlineData(1299, "2x/")]
    [InlineData(1300, "4x/")]
    public void A_narrow_screen_takes_the_smaller_pictures(int width, string folder) => Assert.Equal(folder, AppPromote.SizeFolder(width));
}
