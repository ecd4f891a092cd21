/*
 * Numbers the steps that GuideManager.GuideIndex runs through on the first stage. NextGuide adds
 * one at a time and GameManager.IsGuideUpTo compares with <=, so the values must stay without gaps
 * and in playing order: at index 8, StoreFood is current and PickUpFood, 7, counts as passed.
 */
namespace TallOrder.Flow;

/// <summary>The tutorial's steps, each named after what ends it. The numbers are saved.</summary>
public static class GuideStep
{
    public const int CollectStartMoney = 0;
    public const int BuildDoor = 1;
    public const int BuildFirstTable = 2;
    public const int BuildMachine = 3;
    public const int BuildCounter = 4;
    public const int CustomersSpawn = 5;
    public const int CustomerArrives = 6;
    public const int PickUpFood = 7;
    public const int StoreFood = 8;
    public const int Serve = 9;
    public const int TableGetsDirty = 10;
    public const int CleanTable = 11;
    public const int ThrowAwayGarbage = 12;
    public const int HireCashier = 13;
    public const int BuildSecondTable = 14;
    public const int OpenStaffOffice = 15;
    public const int OpenPlayerOffice = 16;
    public const int BuildDriveThrough = 17;
    public const int BuildPackageTable = 18;
    public const int PickUpIngredients = 19;
    public const int StoreIngredients = 20;
    public const int MakePackage = 21;
    public const int PickUpPackage = 22;
    public const int StorePackage = 23;
    public const int ServeCar = 24;
    /// <summary>
    /// One past the last step, ServeCar at 24, so it must rise with each step added.
    /// </summary>
    public const int Count = 25;
}
