using SDL;

namespace Zingo.Desktop;

/// <summary>Owns a native window and puts the game's present frame into it, at the window's real resolution.</summary>
unsafe interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    SDL_Window* Window { get; }

    /// <summary>True while a picture may take its time, as idle motion drawn at a lower rate may: then it spares the processor.</summary>
    bool IsUnhurried { get; set; }

    void Draw();

    /// <summary>
    /// The time spent so far recording and playing pictures, less that spent handing them to the screen, which may wait
    /// for the screen's next refresh.
    /// </summary>
    TimeSpan Drawing { get; }

    /// <summary>Shows the whole picture again at the next frame, as when the system lost what was on the screen.</summary>
    void Expose();
}
