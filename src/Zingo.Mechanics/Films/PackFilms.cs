namespace Zingo.Mechanics.Films;

// What the TV player asks of the films that content packs bring.

/// <summary>A part of a vehicle's film, which shows the next part when its animations end.</summary>
public interface IFilmPart
{
    Node? p_nextObject { get; set; }
}

/// <summary>A closing part of a vehicle's film.</summary>
public interface IFinalFilmPart
{
    Action? OnAnimFinish { get; set; }

    /// <summary>Whether it hides itself after <see cref="OnAnimFinish"/>.</summary>
    bool p_playAnimCompleteHide { get; set; }
}

/// <summary>A fruit's film, which plays its own parts in turn.</summary>
public interface IFilmSequence
{
    Action? OnFinishCallback { get; set; }
}

/// <summary>The manager of the number films, which takes the player's scene over and leaves it by itself.</summary>
public interface INumberFilmManager
{
    ITvPlayer? p_manager { get; set; }
}

/// <summary>The TV player, as a pack's manager sees it.</summary>
public interface ITvPlayer
{
    ScreenTVPlayerUI UIManager { get; }

    /// <summary>The topic of the pack that is being played.</summary>
    BundleDataInfo? BundleInfo { get; }

    void OnClickBack();
}
