/*
 * Checks the two parallel lists, of names and of sources, that NamedSounds keeps: entry i of one
 * belongs to entry i of the other.
 */
using Zingo.Mechanics.Sounds;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class NamedSoundsTests
{
    sealed class Sounds : NamedSounds;

    [Fact]
    public void Sources_are_listed_under_names_entry_for_entry_and_a_removal_takes_the_first_equal_name_and_the_given_source()
    {
        Sounds sounds = null!;
        SoundSource a = null!, b = null!, c = null!;
        using var play = Play.Start(stage =>
        {
            var holder = stage.Add("Holder");
            sounds = holder.Attach(new Sounds());
            (a, b, c) = (holder.Add("a").Sound("Pop").Require<SoundSource>(), holder.Add("b").Sound("Pop").Require<SoundSource>(),
                holder.Add("c").Sound("Pop").Require<SoundSource>());
        }).Frames(1);
        // The lists do not exist until the first entry is added, and the removal below must cope
        // with that.
        Assert.Null(sounds.m_audioNameList);
        sounds.RemoveAudioInfo(a, "cheer");
        sounds.AddAudioInfo(a, "cheer");
        sounds.AddAudioInfo(b, "cheer");
        sounds.AddAudioInfo(c, "pop");
        Assert.Equal(["cheer", "cheer", "pop"], sounds.m_audioNameList!);
        // The name list drops the first "cheer", which was added for a, and the source list drops
        // b. Because the names are equal, the pairs still match: cheer with a, pop with c.
        sounds.RemoveAudioInfo(b, "cheer");
        Assert.Equal(["cheer", "pop"], sounds.m_audioNameList!);
        Assert.Equal([a, c], sounds.m_audioSourceList!);
        // Init on filled lists keeps their entries.
        sounds.Init();
        Assert.Equal(2, sounds.m_audioSourceList!.Count);
    }
}
