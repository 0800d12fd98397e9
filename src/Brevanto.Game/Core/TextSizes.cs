/*
 * Picks a font size for a dictionary key from two ordered rule lists, one for non-Latin scripts
 * and one for Latin. Texto asks the list that fits the current language whenever it refreshes a
 * label that follows the table. Whole-key and substring rules are mixed, so moving a rule can
 * change which one wins.
 */
using static Brevanto.Game.Core.Language;

namespace Brevanto.Game.Core;

/// <summary>The nominal font size of a dictionary text, by its key and language. The first rule that matches decides.</summary>
public static class TextSizes
{
    /// <summary>
    /// ownSize counts only for "si", "no" and "ok" in the start scene and for keys that reach the
    /// last rule; there 0 gives 68 and 36. The Russian rule must stay above IsButton, which also
    /// matches "reiniciar": that key gets 35 in Russian but 43 in Japanese.
    /// </summary>
    public static int NonLatin(string key, Language language, bool inStartScene, int ownSize) => key switch
    {
        "si" or "no" or "ok" => !inStartScene ? 50 : ownSize != 0 ? ownSize : 68,
        "politica_privacidad" or "reiniciar" or "desbloquear" or "ver_intro" when language is Russian => 35,
        "preg_salir" => 42,
        _ when key.HasAny("volver", "idioma", "musica", "sonido", "borrar_progreso") => 70,
        _ when IsResult(key) => 87,
        "correcto" => 40,
        "pregSabiasQue" or "finalizar" => 44,
        _ when IsButton(key) => 43,
        _ when key.HasAny("sabias_que", "frase_brevanto") => 39,
        "yelmar_brevanto" => 33,
        "intro_juego" => 35,
        "siguiente" => 50,
        _ when key.HasAny("ajustes") => 70,
        _ when key.HasAny("titCap") => 33,
        _ when key.HasAny("txt_recup_donaciones") => 31,
        _ when key.HasAny("titPag") => 29,
        _ when key.HasAny("explic_juego5_5") => language is Japanese or Russian ? 29 : 36,
        _ when key.HasAny("txtdonar") => language switch { Korean => 31, Chinese => 36, _ => 35 },
        _ when key.HasAny("explic_juego5_6") => language is Japanese or Russian ? 35 : 36,
        _ => ownSize != 0 ? ownSize : 36,
    };

    /// <summary>Null where the label keeps the size it has.</summary>
    public static int? Latin(string key, Language language, bool inStartScene) => key switch
    {
        "si" or "no" or "ok" => inStartScene ? 75 : null,
        _ when key == "preg_salir" || key.HasAny("frase_brevanto") => 55,
        _ when IsResult(key) => 87,
        "correcto" => 40,
        "pregSabiasQue" or "finalizar" => 75,
        _ when IsButton(key) => 65,
        _ when key.HasAny("sabias_que") => 54,
        "siguiente" => 80,
        _ when key.HasAny("jugar", "ajustes") => 105,
        _ when key.HasAny("volver", "idioma", "musica", "sonido") => 95,
        _ when key.HasAny("borrar_progreso") => language is French ? 85 : 95,
        _ when key.HasAny("titCap", "titPag", "explic_juego5_4", "txt_recup_donaciones") => 50,
        _ when key.HasAny("txtdonar") => language switch { German => 45, French => 47, _ => 48 },
        _ when key.HasAny("txtCap") => 54,
        _ when key.HasAny("explic_juego5_5") => language is Spanish or Italian ? 50 : 46,
        _ => 52,
    };

    private static bool IsResult(string key) => key is "completado" or "incorrecto" or "capitulo_completado";

    /// <summary>
    /// Compares whole keys, so "menu" matches while a longer key that contains it goes on to the
    /// later rules.
    /// </summary>
    private static bool IsButton(string key) => key is "sig_pagina" or "sig_capitulo" or "reiniciar" or "menu" or "desbloquear"
        or "resetear" or "valorar" or "mas_apps" or "politica_privacidad";

    /// <summary>
    /// True when at least one piece occurs anywhere in the key, case-sensitively: "titCap3"
    /// contains "titCap", but "pregSabiasQue" does not contain "sabias_que".
    /// </summary>
    private static bool HasAny(this string key, params string[] pieces) => pieces.Any(key.Contains);
}
