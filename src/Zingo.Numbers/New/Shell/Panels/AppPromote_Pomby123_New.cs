using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers;

/// <summary>
/// The promotion of another of the maker's apps, at the foot of the review panel once its picture has arrived; a tap on
/// it opens the app's store page behind the pack's gate. Off until the operator gives the list's address.
/// </summary>
sealed class AppPromote_Pomby123_New : AppPromote
{
    public const string BannerName = "CanvasPromote";

    public AppPromote_Pomby123_New() => Gate = action => VerifyScreenPomby123_New.ShowVerify(action, null);
}
