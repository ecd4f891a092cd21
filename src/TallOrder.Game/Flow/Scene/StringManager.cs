namespace TallOrder.Flow;

/// <summary>Keeps text keys that the game does not know off the screen.</summary>
public sealed class StringManager : Singleton<StringManager>
{
    // csharpier-ignore
    public static IReadOnlySet<string> KnownKeys { get; } = new HashSet<string>
    {
        "Boost", "Boost_Capacity", "Boost_PriceUp", "Boost_Speed", "Boost_Timer", "Boost_Worker_Capacity",
        "Boost_Worker_Speed", "Cafe_Name0", "Cafe_Name1", "Cafe_Name2", "Cafe_Name3", "Cafe_Name4", "Cafe_Name5",
        "Cafe_Name6", "Cafe_Name7", "Cafe_Name1000", "Cafe_Name1000_DESC", "Cafe_Name1000_Greeting", "Capacity",
        "Capacity_Up", "Capacity_Up_No_Mark", "Christmas_Desc", "Christmas_Title", "Claim", "Clean_Table",
        "Create_Coffee_Machine", "Create_Counter", "Create_Door", "Create_DriveThru", "Create_PackageTable",
        "Create_Table", "Current_Location", "Employ", "Enter", "Follow_Us", "Free", "Free_Experience", "Get", "Haptic",
        "Hire_Cashier", "Income", "LANGUAGE_de", "LANGUAGE_en", "LANGUAGE_fr", "LANGUAGE_ja", "LANGUAGE_ko",
        "LANGUAGE_po", "LANGUAGE_zh_trad", "Lock", "Max", "Money_Pocket", "Move_Speed", "New_Cafe_Desc", "Off",
        "Offline", "On", "Open", "Open_HROffice", "Open_Store", "Open_UpgradeOffice", "PickUp_Coffee",
        "PickUp_CoffeePackage", "PickUp_Money", "Place", "Player", "PriceUp", "Put_It_Counter", "Put_It_PackageTable",
        "Quickly_Coffee", "Sell_Coffee", "Set", "Setting", "SETTING_HAPTIC", "SETTING_ON", "SETTING_SOUND",
        "SETTING_TITLE", "Shop", "Skin_Vehicle", "Sound", "Speed_Up", "Speed_Up_No_Mark", "Staff", "Stage", "Tap_Close",
        "Throw_EmptyCup", "Ticket_Desc", "Ticket_Title", "Upgrade", "World_Map_Desc", "World_Map_Desc1",
        "World_Map_Desc2", "World_Map_Desc3", "World_Map_Desc4", "World_Map_Desc5", "World_Map_Desc6",
        "World_Map_Desc7", "World_Map_Desc8", "World_Map_Desc9", "World_Map_Title",
    };

    /// <summary>The key itself if it is known, otherwise the empty text.</summary>
    public string ChangeKey(string? id) => id is not null && KnownKeys.Contains(id) ? id : "";
}
