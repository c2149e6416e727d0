/*
 * Starts one play, gives TourArea this assembly to walk, and disposes the play afterwards.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public sealed class TourTests
{
    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_child_reaches_every_scene_of_the_pack_from_the_island_and_comes_back() =>
        Play.Start().TourArea(typeof(TourTests).Assembly).Dispose();
}
