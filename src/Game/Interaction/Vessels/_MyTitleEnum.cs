namespace Ribbonbell.Game;

/// <summary>The kinds of drop target. A prop lists the kinds it goes into; most mean no more than that match.</summary>
public enum _MyTitleEnum
{
    /// <summary>A room's floor.</summary>
    ground,

    /// <summary>The patch of floor that a piece of furniture stands on.</summary>
    groundVessel,

    /// <summary>Any plain surface, such as a table top.</summary>
    rock,

    chair, shelf, trash, justCharacter, food, cup, neverIn, door, yijia, Glasses,
    characters_hand, characters_Tou, characters_body, character_Mouth, characters_Wing,
    animal, hatShelf, CoffeeKettle, juiceFruit, coffeeCup,
    ground_mini, groundVessel_mini, rock_mini, chair_mini, shelf_mini, trash_mini, justCharacter_mini, food_mini, cup_mini,
    cutFood, broom, hangCooker, FrontWall, gai1, guo1, foodGuan1, gai2, gai3, knife1, hangTowel, justticket, justmaojin,
    youqi, meirongyi, justcolth, erhuan, guatangji, liwuyifu, jingling, jian, paper, justflower, tool, iceball,
    cakedecorate, giftcake, cover, pot, cakemoudle, chuifengji, singleflower,
}
