global using TallOrder.Areas;
global using TallOrder.Characters;
global using TallOrder.Engine.UI;
global using TallOrder.Flow;
global using TallOrder.Framework;
global using TallOrder.Persistence;
global using TallOrder.Stations;
global using TallOrder.UI;
