/*
 * Keeps one angler of the list active at a time and turns each tap into either a monster or a
 * randomly picked catch. ShowCharacter finds the entry whose colour equals playingColor, tints the
 * shared white catches to match and deactivates the other anglers; ShowNextColor runs it again
 * with another colour when the parent's disable action fires. Both kinds of tap work on the field
 * items, the bag of catches still to be drawn.
 */
namespace Zingo.Common;

/// <summary>An angler who catches something of its own colour at each tap, and now and then a sea monster.</summary>
public sealed class Menu_Fishing : CMenuItem
{
    const float CatchVoiceDelay = 1, CatchSeconds = 1.9f, MonsterVoiceDelay = 2.2f;

    /// <summary>One angler for each colour.</summary>
    public List<FishingColorData> datas = [];

    /// <summary>Catches that take whichever colour is being played.</summary>
    public List<SpriteView> whiteItems = [];

    public COLOR_TYPE playingColor;

    FishingColorData character = null!;
    /// <summary>
    /// Catch takes its pick out of this bag, so nothing repeats until the bag is refilled: when it
    /// is empty, after a monster, or with a new angler.
    /// </summary>
    List<Node> items = [];

    public override void OnTouch()
    {
        if (!character.ReadyToTouch)
            return;
        if (character.HitMonster())
            HookMonster();
        else
            Catch();
    }

    public void ShowNextColor()
    {
        // The current colour is left out so that the angler changes; datas therefore needs at
        // least two colours.
        playingColor = Rand.Pick([.. datas.Select(data => data.colorName).Except([playingColor])]);
        ShowCharacter();
    }

    protected override void OnFirstFrame()
    {
        Node.Parent?.Get<GameObjectUtils>()?.OnDisableAction += ShowNextColor;
        ShowCharacter();
    }

    void ShowCharacter()
    {
        character = datas.First(data => data.colorName == playingColor);
        foreach (var item in whiteItems)
            item.Color = character.colorValue;
        FillItems();
        foreach (var data in datas)
            data.Node.IsActive = data == character;
        character.ResetValue();
    }

    void FillItems() => items = [.. character.items, .. whiteItems.Select(item => item.Node)];

    void HookMonster()
    {
        FillItems();
        character.ChangeAnimChar(character.Animations.Monster, loop: false);
        character.ChangeAnimRob(nameof(FishingColorData.ROB_ANIM.Fishing_Rod_2), loop: false);
        character.ShowMonster();
        character.PlayVoice(MonsterVoiceDelay);
    }

    void Catch()
    {
        if (items.Count == 0)
            FillItems();
        var item = Rand.Pick(items);
        items.Remove(item);
        item.IsActive = true;
        character.ChangeAnimChar(character.Animations.Catch, loop: false);
        character.ChangeAnimRob(nameof(FishingColorData.ROB_ANIM.Fishing_Rod_1), loop: false);
        character.PlayFishing(item);
        character.PlayVoice(CatchVoiceDelay);
        Delay(CatchSeconds, () => item.IsActive = false);
    }
}
