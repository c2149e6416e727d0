namespace Zingo.Animals2;

/// <summary>Puts a line of the race at a height of its own for each kind of screen.</summary>
public sealed class MNG_Horse_Line : PlacedPerScreen
{
    public float p_Screen_4_3_Line_YPos, p_Screen_16_9_Line_YPos, p_Screen_39_18_Line_YPos;

    protected override Axis Along => Axis.Vertical;

    protected override (float Tall, float Wide, float Widest) Places =>
        (p_Screen_4_3_Line_YPos, p_Screen_16_9_Line_YPos, p_Screen_39_18_Line_YPos);
}
