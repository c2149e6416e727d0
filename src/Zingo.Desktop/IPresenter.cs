using SDL;

namespace Zingo.Desktop;

/// <summary>Owns a native window and puts the game's present frame into it, at the window's real resolution.</summary>
unsafe interface IPresenter : IDisposable
{
    /// <summary>What draws, for the log.</summary>
    string Name { get; }

    SDL_Window* Window { get; }

    void Draw();

    /// <summary>Shows the whole picture again at the next frame, as when the system lost what was on the screen.</summary>
    void Expose();
}
