/*
 * Names the kinds of furniture and the sites where they go, as two enums that the catalogue, the
 * saves and the paint rollers share. A roller takes its kind from a catalogue entry and hands it
 * to the surface it paints, which turns the kind's name into a picture path and writes the kind
 * into its save record. On loading, the surface looks the kind up in the catalogue again and
 * compares the entry's site with its own before it paints. Values are implicit, so a member's
 * place in the list is its number.
 */
namespace Ribbonbell.Game;

/// <summary>The kinds in the furniture catalogue. Saves store both the numbers and the names, so new kinds go at the end.</summary>
public enum furnitureType
{
    /// <summary>
    /// Zero, so also what an unset field holds. A surface reads it as no pattern: it reports this
    /// when it shows its own picture, and a saved record of it loads successfully and paints
    /// nothing.
    /// </summary>
    none,

    decorate_001, decorate_002, decorate_003, decorate_004, decorate_005, decorate_006, decorate_007, decorate_008,
    decorate_009, decorate_010, decorate_011, decorate_012, decorate_013, decorate_014, decorate_015, decorate_016,
    decorate_017, decorate_018, decorate_019, decorate_020, decorate_021, decorate_022, decorate_023, decorate_024,
    decorate_025, decorate_026, decorate_027, decorate_028, decorate_029, decorate_030, decorate_031, decorate_032,
    decorate_033, decorate_034, decorate_035, decorate_036, decorate_037, decorate_038, decorate_039, decorate_040,
    decorate_041, decorate_042, decorate_043, decorate_044, decorate_045, decorate_046, decorate_047, decorate_048,
    decorate_049, decorate_050, decorate_051, decorate_052, decorate_053, decorate_054, decorate_055, decorate_056,
    decorate_057, decorate_058, decorate_059, decorate_060, decorate_061, decorate_062, decorate_063, decorate_064,
    decorate_065, decorate_066, decorate_067, decorate_068, decorate_069, decorate_070, decorate_071, decorate_072,
    decorate_073, decorate_074, decorate_075, decorate_076, decorate_077, decorate_078, decorate_079, decorate_080,
    decorate_081, decorate_082, decorate_083, decorate_084, decorate_085, decorate_086, decorate_087,

    electrical_001, electrical_002, electrical_003, electrical_004, electrical_005, electrical_006, electrical_007, electrical_008,
    electrical_009, electrical_010, electrical_011, electrical_012, electrical_013, electrical_014, electrical_015, electrical_016,
    electrical_017, electrical_018, electrical_019, electrical_020, electrical_021, electrical_022, electrical_023, electrical_024,
    electrical_025, electrical_026, electrical_027, electrical_028, electrical_029, electrical_030, electrical_031, electrical_032,
    electrical_033, electrical_034, electrical_035, electrical_036, electrical_037, electrical_038, electrical_039, electrical_040,
    /// <summary>
    /// The names skip from 040 to 060 but the values do not: electrical_040 is 127 and
    /// electrical_060 is 128. A name put into the gap would push up every later value, food_001
    /// from 145 to 146 for one.
    /// </summary>
    electrical_060, electrical_061, electrical_062, electrical_063, electrical_064, electrical_065, electrical_066, electrical_067,
    electrical_068, electrical_069, electrical_070, electrical_071, electrical_072, electrical_073, electrical_074, electrical_075,
    electrical_076,

    food_001, food_002, food_003, food_004, food_005, food_006, food_007, food_008, food_009, food_010, food_011, food_012,
    food_013, food_014, food_015, food_016, food_017, food_018, food_019, food_020, food_021, food_022, food_023, food_024,
    food_025, food_026, food_027, food_028, food_029, food_030, food_031, food_032, food_033, food_034, food_035, food_036,
    food_037, food_038, food_039, food_040, food_041, food_042, food_043, food_044, food_045, food_046, food_047, food_048,
    food_049, food_050, food_051, food_052, food_053, food_054, food_055, food_056, food_057, food_058, food_059, food_060,
    food_061, food_062, food_063, food_064, food_065, food_066, food_067, food_068, food_069, food_070,

    furniture_001, furniture_002, furniture_003, furniture_004, furniture_005, furniture_006, furniture_007, furniture_008,
    furniture_009, furniture_010, furniture_011, furniture_012, furniture_013, furniture_014, furniture_015, furniture_016,
    furniture_017, furniture_018, furniture_019, furniture_020, furniture_021, furniture_022, furniture_023, furniture_024,
    /// <summary>
    /// Another gap in the names only: furniture_028 is 242 and furniture_046 is 243, so a value
    /// cannot be worked out from the digits in a name.
    /// </summary>
    furniture_025, furniture_026, furniture_027, furniture_028, furniture_046, furniture_047, furniture_048, furniture_049,
    furniture_050, furniture_051, furniture_052, furniture_053, furniture_054, furniture_055, furniture_056, furniture_057,
    furniture_058, furniture_059, furniture_060, furniture_061, furniture_062, furniture_063, furniture_064, furniture_065,
    furniture_066,

    keting_001, keting_002, keting_003, keting_004, keting_005, keting_006, keting_007, keting_008, keting_009, keting_010,
    keting_011, keting_012, keting_013, keting_014, keting_015, keting_016, keting_017, keting_018, keting_019, keting_020,
    keting_021, keting_022, keting_023, keting_024, keting_025, keting_026, keting_027, keting_028, keting_029, keting_030,
    keting_031, keting_032, keting_033, keting_034, keting_035, keting_036, keting_037, keting_038, keting_039, keting_040,
    keting_041, keting_042, keting_043, keting_044, keting_045, keting_046, keting_047, keting_048, keting_049, keting_050,
    keting_051, keting_052, keting_053, keting_054, keting_055, keting_056, keting_057, keting_058, keting_059, keting_060,
    keting_061, keting_062, keting_063, keting_064, keting_065, keting_066, keting_067, keting_068, keting_069,

    /// <summary>
    /// The two plain colours, 333 and 334. Each pattern list looks for its own one by this exact
    /// kind, gives it to the item that carries the picked tint, and stops adding patterns common to
    /// every room there.
    /// </summary>
    floorTile_color,
    wallpaper_color,

    /// <summary>
    /// The name is part of the picture's path, as in "patterns/floorTile_001", so renaming a kind
    /// also means renaming its picture.
    /// </summary>
    floorTile_001, floorTile_002, floorTile_003, floorTile_004, floorTile_005, floorTile_006, floorTile_007, floorTile_008,
    floorTile_009, floorTile_010, floorTile_011, floorTile_012,

    /// <summary>
    /// The prefix decides nothing for the rollers: a wall accepts one of these because its
    /// catalogue entry has the wallpaper site.
    /// </summary>
    wallpaper_001, wallpaper_002, wallpaper_003, wallpaper_004, wallpaper_005, wallpaper_006, wallpaper_007, wallpaper_008,
    wallpaper_009, wallpaper_010, wallpaper_011, wallpaper_012,

    /// <summary>
    /// Later additions to earlier groups, numbered 359 to 363. They stand here, away from their
    /// groups, because beside furniture_066 the first would take 264, the value of keting_001.
    /// </summary>
    furniture_067, decorate_088, keting_070, keting_071, keting_072,
}

/// <summary>Where in a room a kind of furniture may be put.</summary>
public enum FurnitureSiteType
{
    /// <summary>
    /// No roller surface maps to this site, so a saved pattern whose catalogue entry has it is
    /// refused.
    /// </summary>
    none,
    InGround,
    OnGround,
    FrontWall,
    Ceiling,
    toy,
    /// <summary>
    /// This and the next are the sites that RollerType maps to. They choose which pictures a
    /// surface prepares and which saved patterns it takes back.
    /// </summary>
    floorTile,
    wallpaper,
}
