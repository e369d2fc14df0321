/*
 * Gives each family of scenarios a concrete test class, since the theory that plays them sits in
 * an abstract generic base. Each class passes itself as the type argument, which lets the base
 * read its static Family without an instance. The base then plays the scenarios whose names start
 * with that text and a dot, so "map" picks "map." names only. A new family needs one more such
 * line, its text matching the scenario prefix in case.
 */
namespace Wumble.Tests;

// One class a family, each named as its shots are; ShotFamilyTests checks that none is missing.
public sealed class DishesShotsTests : ShotsTests<DishesShotsTests>, IShotFamily { public static string Family => "dishes"; }

public sealed class KitShotsTests : ShotsTests<KitShotsTests>, IShotFamily { public static string Family => "kit"; }

public sealed class LoginShotsTests : ShotsTests<LoginShotsTests>, IShotFamily { public static string Family => "login"; }

public sealed class MainShotsTests : ShotsTests<MainShotsTests>, IShotFamily { public static string Family => "main"; }

public sealed class MapShotsTests : ShotsTests<MapShotsTests>, IShotFamily { public static string Family => "map"; }

public sealed class MenusShotsTests : ShotsTests<MenusShotsTests>, IShotFamily { public static string Family => "menus"; }

public sealed class OffersShotsTests : ShotsTests<OffersShotsTests>, IShotFamily { public static string Family => "offers"; }

public sealed class PartnersShotsTests : ShotsTests<PartnersShotsTests>, IShotFamily { public static string Family => "partners"; }

public sealed class RewardsShotsTests : ShotsTests<RewardsShotsTests>, IShotFamily { public static string Family => "rewards"; }

public sealed class SkillsShotsTests : ShotsTests<SkillsShotsTests>, IShotFamily { public static string Family => "skills"; }

public sealed class StandInShotsTests : ShotsTests<StandInShotsTests>, IShotFamily { public static string Family => "standin"; }

public sealed class WidgetsShotsTests : ShotsTests<WidgetsShotsTests>, IShotFamily { public static string Family => "widgets"; }
