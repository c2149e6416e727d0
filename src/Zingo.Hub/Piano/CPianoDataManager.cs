namespace Zingo.Hub.Piano;

/// <summary>Holds the piano's colours, players and note pictures, and the places where players stand and wait.</summary>
public sealed class CPianoDataManager : Component
{
    public List<Color> BGPatternList { get; set; } = [];

    /// <summary>The colour of the decor that goes with the background of the same index.</summary>
    public List<Color> DecorPatternList { get; set; } = [];

    /// <summary>The players, in turn order.</summary>
    public List<CCharsSpineData> CharsSpineDataList { get; set; } = [];

    public List<CMusicNoteData> MusicNoteDataList { get; set; } = [];

    /// <summary>How far from the middle players enter and leave.</summary>
    public float CharsDistance { get; set; }

    public float CharLeaveDuration { get; set; }

    /// <summary>Nearly clear, so that a pressed key shows the colour of its base.</summary>
    public Color PressedTileColor { get; set; } = new(1, 1, 1, 0.2f);

    public CPianoCharTemplate CharTemplate_1 { get; set; } = null!;
    public CPianoCharTemplate CharTemplate_2 { get; set; } = null!;
    public Node CharPool { get; set; } = null!;

    public void Init()
    {
        CharTemplate_1.Init();
        CharTemplate_2.Init();
    }

    public (Color Background, Color Decor) GetRandomBGColor()
    {
        var index = Rand.Range(0, BGPatternList.Count);
        return BGPatternList is [] ? (Color.Clear, Color.Clear) : (BGPatternList[index], DecorPatternList[index]);
    }

    public CMusicNoteData? GetMusicNoteData(string noteName) => MusicNoteDataList.Find(note => note.p_NoteName == noteName);

    public void ReturnToCharPool(Node character) => character.SetParent(CharPool, keepWorldPose: false);

    /// <summary>A player: the name in its sounds, its figures, the ground it stands on and the colour of its piano.</summary>
    public sealed record CCharsSpineData(string p_CharName, Node p_CharGO, Sprite? p_ItemSpr, Color p_CharsMainColor);

    /// <summary>The picture that floats up from the key of a note.</summary>
    public sealed record CMusicNoteData(string p_NoteName, Sprite p_NoteSpr);
}
