namespace Zingo.Hub.Dancing;

/// <summary>Yorv's animations: at rest, leading, and following each of the others.</summary>
public enum YORV_ANIM { Yorv_Idle, Yorv_Tap, Yorv_Tap_Pirro, Yorv_Tap_Zud, Yorv_Tap_Wendra, Yorv_Tap_Quaf }

/// <summary>Pirro's animations: at rest, leading, and following each of the others.</summary>
public enum PIRRO_ANIM { Pirro_Idle, Pirro_Tap, Pirro_Tap_Zud, Pirro_Tap_Yorv, Pirro_Tap_Wendra, Pirro_Tap_Quaf }

/// <summary>Zud's animations: at rest, leading, and following each of the others.</summary>
public enum ZUD_ANIM { Zud_Idle, Zud_Tap, Zud_Tap_Yorv, Zud_Tap_Pirro, Zud_Tap_Wendra, Zud_Tap_Quaf }

/// <summary>Wendra's animations: at rest, leading, and following each of the others.</summary>
public enum WENDRA_ANIM { Wendra_Idle, Wendra_Tap, Wendra_Tap_Yorv, Wendra_Tap_Pirro, Wendra_Tap_Zud, Wendra_Tap_Quaf }

/// <summary>Quaf's animations: at rest, leading, and following each of the others.</summary>
public enum QUAF_ANIM { Quaf_Idle, Quaf_Tap, Quaf_Tap_Yorv, Quaf_Tap_Pirro, Quaf_Tap_Zud, Quaf_Tap_Wendra }

/// <summary>The bot's three dances and its walk.</summary>
public enum BOT_ANIM { Bot_Dance, Bot_Dance_2, Bot_Dance_3, Bot_Walk }

/// <summary>Finds a mascot's animations by what it is to do.</summary>
static class DanceNames
{
    extension(CHARACTER_POMBY dancer)
    {
        public string Name => dancer.Idle.Split('_')[0];

        public string Idle => dancer.Animations[0];

        public string Leading => dancer.Animations[1];

        public string[] Animations => dancer switch
        {
            CHARACTER_POMBY.YORV => Enum.GetNames<YORV_ANIM>(),
            CHARACTER_POMBY.PIRRO => Enum.GetNames<PIRRO_ANIM>(),
            CHARACTER_POMBY.ZUD => Enum.GetNames<ZUD_ANIM>(),
            CHARACTER_POMBY.WENDRA => Enum.GetNames<WENDRA_ANIM>(),
            _ => Enum.GetNames<QUAF_ANIM>(),
        };

        public string Following(CHARACTER_POMBY leader) => $"{dancer.Leading}_{leader.Name}";
    }
}
