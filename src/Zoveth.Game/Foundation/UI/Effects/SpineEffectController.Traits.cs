namespace Zoveth.Foundation;

// The effect that shows a character's trait at work. Only the forms that take a parent play the sound.
public sealed partial class SpineEffectController
{
    const string TraitEffect = "ui_character_bonus";

    public RigGraphic? ShowCharacterTraitAnimation(int characterID, SceneObject? parent)
    {
        Sound.Instance.Play(Sound.Others.CharacterBonus);
        return ShowAnimation(TraitEffect, "character_bonus", SkinOf(characterID), parent);
    }

    public RigGraphic? ShowCharacterTraitAnimation(int characterID, Vector2 position = default) =>
        ShowAnimation(TraitEffect, "character_bonus", SkinOf(characterID), position);

    static string SkinOf(int characterID) => characterID > 0 ? $"costume{characterID}" : Rig.DefaultSkin;
}
