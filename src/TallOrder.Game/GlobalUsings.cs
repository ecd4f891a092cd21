global using TallOrder.Areas;
global using TallOrder.Characters;
global using TallOrder.Engine.UI;
global using TallOrder.Flow;
global using TallOrder.Framework;
global using TallOrder.Persistence;
global using TallOrder.Stations;
global using TallOrder.UI;
// The table rows' namespace has types of the same names. Unqualified, they mean the game's.
global using EFoodType = TallOrder.Stations.EFoodType;
global using Helper = TallOrder.Flow.Helper;
