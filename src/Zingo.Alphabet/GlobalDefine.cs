/*
 * Names the pack's scenes as compile-time strings beside those it inherits, so that code such as
 * the intro can ask for a scene by constant; being abstract, it makes no objects.
 */
namespace Zingo.Alphabet;

/// <summary>The pack's scene names, over the common ones.</summary>
public abstract class GlobalDefine : Common.GlobalDefine
{
    public const string ALPHABET_MENU_MAIN = "MenuMainAlphabet";
    public const string ALPHABET_TRACING_AND_DRAG = "TracingAndDrag";
    public const string ALPHABET_FLASHCARD = "Flashcard";
    public const string ALPHABET_STORYBOARD = "Storyboard";
    public const string ALPHABET_ALBUM = "Album";
    public const string ALPHABET_MENU_VIDEO_LIST = "MenuVideoList";
    public const string ALPHABET_VIDEO_LIST = "VideoList";

    protected GlobalDefine()
    {
    }
}
