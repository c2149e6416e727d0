using System.Reflection;

namespace Zingo.Common.Tests;

public class MotionLibraryTests
{
    /// <summary>
    /// Every rig of every area is made at start with its animations, so a word that made a fresh recipe at each use would
    /// have each rig hold a copy of it: megabytes held for the whole run.
    /// </summary>
    [Fact]
    public void Each_word_of_the_motion_library_is_made_once_and_shared_by_every_rig_that_uses_it()
    {
        PropertyInfo[] words = [.. new[] { typeof(Moves), typeof(Face) }
            .SelectMany(library => library.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Motion))];

        Assert.InRange(words.Length, 90, 500);
        Assert.All(words, word => Assert.Same(word.GetValue(null), word.GetValue(null)));
    }
}
