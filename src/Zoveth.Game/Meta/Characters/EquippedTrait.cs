using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The equipped character's trait, for the rules that it changes.</summary>
public static class EquippedTrait
{
    public static CharacterTraitType Type => UserCharacterController.Instance.GetCurrentUserCharacterTrait();

    public static float Value => UserCharacterController.Instance.GetCurrentUserCharacterTraitValue();

    public static bool Is(CharacterTraitType trait) => Type == trait;

    /// <summary>The price less the fraction <see cref="Value"/> of it; never below 0.</summary>
    public static int Discount(int price) => Math.Max(price - (int)(Value * price), 0);

    /// <summary>The coins to call this character, less the discount of the one that is equipped.</summary>
    public static int GetPrice(this Character character) =>
        Is(CharacterTraitType.CHARACTER_DISCOUNT) ? Discount(character.price_coin) : character.price_coin;

    /// <summary>Shows the player that the trait has just taken effect, and reports it.</summary>
    public static void Announce(BonusPlacement placement)
    {
        SpineEffectController.Instance.ShowCurrentCharacterTraitAnimation();
        PlayerEvents.LogCharacterBonus(placement, Type);
    }

    public static RigGraphic? ShowCurrentCharacterTraitAnimation(this SpineEffectController effects, SceneObject? parent) =>
        Equipped is { } user ? effects.ShowCharacterTraitAnimation(user.id, parent) : null;

    public static RigGraphic? ShowCurrentCharacterTraitAnimation(this SpineEffectController effects) =>
        Equipped is { } user ? effects.ShowCharacterTraitAnimation(user.id) : null;

    static UserCharacter? Equipped => UserCharacterController.Existing?.GetCurrentUserCharacter();
}
