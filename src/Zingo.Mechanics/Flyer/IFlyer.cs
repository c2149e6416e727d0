namespace Zingo.Mechanics.Flyer;

/// <summary>A flyer of a side-scrolling flying game: what the course's zones tell it.</summary>
public interface IFlyer
{
    /// <summary>It has dropped into the zone below the course: a life is lost and it is put back into the air.</summary>
    void Fell();
}
