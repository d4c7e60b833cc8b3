// The one list of parameters that nothing reads but that must stay: each method is called, or bound to a button, with
// exactly these arguments, so its shape is fixed although the game no longer needs what one of them says.
using System.Diagnostics.CodeAnalysis;

[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Economy.ShopScript.Buy(Coilwalker.Engine.Core.SceneObject,Coilwalker.Game.Economy.ShopProduct,System.Boolean)",
    Justification = "A card's buy button passes itself and whether it was tapped in the shop; the details window needs the product alone.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Economy.HiredWorkManager.SetButtonsHireDependOnStatus(System.Boolean)",
    Justification = "Callers say whether it is the first refresh of the rows; every refresh does the same.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Economy.HiringDates.enableTimerbyIndx(System.Int32,System.Boolean)",
    Justification = "Callers say whether the countdown starts with the panel; it starts the same either way.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Economy.HiringGridItem.InitItem(Coilwalker.Engine.Graphics.Sprite,System.String,System.Int32,System.Int32,System.Int32)",
    Justification = "A worker's row is handed his price with the rest of his card, but does not show it.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Foundation.SetupHomeScene.LoadingMap(System.Int32)",
    Justification = "A map button passes its map; every map only says that it is coming soon.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Foundation.SetupHomeScene.BuyMap(System.Int32,System.Int32)",
    Justification = "A map's buy button passes the map and its price; every map only says that it is coming soon.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Quests.HelpScript.GetHelp(System.Int32,System.Int32,System.Boolean)",
    Justification = "Help buttons pass their quest with the target; the help on the map depends on the target alone.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Quests.MapScript.GetMinimapPosition(System.Single,System.Single,System.Single)",
    Justification = "Callers pass a whole point of the valley; the map is flat, so its height does not count.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Quests.TutorialEvents.ShowFingerOnFirstStep(Coilwalker.Engine.Core.SceneObject)",
    Justification = "The title passes its Play button; the first step's overlays go whichever button it is.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Tools.Pool.AddObject(Coilwalker.Engine.Core.Template,System.String,System.Int32,System.Int32,Coilwalker.Engine.Core.SceneObject)",
    Justification = "Both forms are given the pool's slot along with the parent; a copy needs only the parent.")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member",
    Target = "~M:Coilwalker.Game.Tools.Pool.AddObject(Coilwalker.Engine.Core.Template,System.String,System.Int32,Coilwalker.Engine.Core.SceneObject)",
    Justification = "Both forms are given the pool's slot along with the parent; a copy needs only the parent.")]
