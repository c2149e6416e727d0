/*
 * Keeps the icons, the chosen category and the TV's picture in step with the carousel.
 * StartCarousel begins at the category of the last pack played; from then on the Snapped event
 * drives OnSnappedItem, which cross-fades two thumbnails and moves currentIndex. The arrows hide
 * the overlays, and the end of the snap or of the cross-fade brings them back.
 */
namespace Zingo.Hub.Tv;

// The carousel, and the picture on the TV that follows it.
public sealed partial class ScreenTVManager
{
    public const int ThumbnailOrder = -10;

    const float CrossFadeSeconds = 0.2f;

    public Vector3 minScale = new(0.5f), maxScale = new(0.6f);
    public Node ScaleCenter = null!, beginScaleLeft = null!, beginScaleRight = null!;

    public void OnClickIcon(int Index) => contentScroll.GoTo(Index);

    public void OnClickNext() => ShowOverlays(false);

    public void OnClickPrev() => ShowOverlays(false);

    public void OnSnappedItem(int targetIndex)
    {
        // Next and then previous ends where it began, and the play control must come back all the same.
        if (targetIndex == currentIndex)
            ShowOverlays(true);
        else
            ShowThumbnail(Categories[currentIndex].Thumbnail, Categories[targetIndex].Thumbnail);
        // Comes last, because the cross-fade above needs the old currentIndex to find the picture
        // that leaves.
        Select(targetIndex);
    }

    protected override void OnUpdate()
    {
        var maxDistance = beginScaleRight.X - ScaleCenter.X;
        foreach (var category in Categories)
        {
            var x = category.Icon.X;
            // Halfway between the centre and the right mark nearness is 0.5, which scales the icon
            // to 0.55; outside the marks it is 0.
            var nearness = beginScaleLeft.X < x && x < beginScaleRight.X ? 1 - Math.Abs(x - ScaleCenter.X) / maxDistance : 0;
            category.Icon.LocalScale = Vector3.Lerp(minScale, maxScale, Math.Clamp(nearness, 0, 1));
        }
    }

    void StartCarousel()
    {
        var lastPack = UserCache.TV_Load_STB_AppName().ToEnum(FennimoApps.None);
        var lastCategory = Categories.FindIndex(category => category.Packs.Contains(lastPack));
        // FindIndex gives -1 when no category holds the last pack, and then the carousel's own
        // start is taken.
        Select(lastCategory < 0 ? contentScroll.StartIndex : lastCategory);
        Categories[currentIndex].Thumbnail.Node.IsActive = true;
        contentScroll.Snapped.Listen(OnSnappedItem);
        if (currentIndex != contentScroll.StartIndex)
            contentScroll.GoTo(currentIndex);
    }

    void Select(int index)
    {
        currentIndex = index;
        foreach (var (place, category) in Categories.Index())
            category.EmoIcon.IsActive = place == index;
    }

    void ShowThumbnail(SpriteView old, SpriteView next)
    {
        // A fade left from an earlier snap would work against the new one on the same picture.
        old.KillTweens();
        next.KillTweens();
        // One picture goes before the next comes, so that the set never shows two films at once.
        (old.Order, next.Order, next.Node.IsActive, next.Alpha) = (ThumbnailOrder, ThumbnailOrder - 1, true, 0);
        old.FadeTo(0, CrossFadeSeconds / 2).Then(() =>
        {
            old.Node.IsActive = false;
            next.FadeTo(1, CrossFadeSeconds / 2).Then(() =>
            {
                ShowOverlays(true);
                next.Order = ThumbnailOrder;
            });
        });
    }

    void ShowOverlays(bool shown) => Categories.ForEach(category => category.Overlay.IsActive = shown);
}
