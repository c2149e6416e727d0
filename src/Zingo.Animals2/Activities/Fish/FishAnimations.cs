namespace Zingo.Animals2;

/// <summary>The animation names of the fish's bowl.</summary>
public static partial class NameAnimCollection
{
    public static class Fish
    {
        /// <summary>What the fish plays; the sleeping fish in the cage plays the sleep and the idle.</summary>
        public enum FISH_ANIMS
        {
            Fish_Food_1, Fish_Food_2, Fish_Food_3, Fish_Idle, Fish_Scare_Bot, Fish_Sleep, Fish_Tap_1, Fish_Tap_2,
            Fish_Jump_Minigame, Fish_Scare_Minigame, Fish_Radio_Fun, Fish_Fun, Fish_Tuoi_Hoa, Fish_Tuoi_Bot_Cat, Fish_Wait,
            Fish_Walk,
        }

        /// <summary>The splashes: the bubble's burst, a splash at the top of the water, the shower on the flower and on the cat.</summary>
        public enum FISH_EFFECT_ANIMS { Fish_Effect_BongBongNo, Fish_Effect_NuocVang, Fish_Effect_TuoiChau, Fish_Effect_Tuoi_Bot_Cat }

        /// <summary>What the flower in its pot plays: it blooms, it wilts, and it hangs dry.</summary>
        public enum FISH_TOY { Fish_Chau_Hoa_Fun, Fish_Chau_Hoa_Sad, Fish_Chau_Hoa_Sad_Loop }

        /// <summary>What the cat plays: it taps at the glass, takes fright, waits and walks.</summary>
        public enum BOT_CAT_ANIMS { Fish_Bot_Cat_DapKinh, Fish_Bot_Cat_Scare, Fish_Bot_Cat_Wait, Fish_Bot_Cat_Walk }

        /// <summary>What the diver plays: glad of his gem, frightened, and waiting.</summary>
        public enum FISH_BOT_ANIMS { Fish_Bot_KhoBau_Fun, Fish_Bot_KhoBau_Scare, Fish_Bot_KhoBau_Wait }

        /// <summary>The chest, which opens for a gem; the radio, which plays.</summary>
        public const string Chest = "Fish_KhoBau", Radio = "House_Radio";
    }
}
