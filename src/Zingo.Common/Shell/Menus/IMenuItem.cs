namespace Zingo.Common;

/// <summary>Something in a menu world that the menu's controller can touch.</summary>
public interface IMenuItem
{
    void OnTouch();

    void EnableTouch(bool enable);
}
