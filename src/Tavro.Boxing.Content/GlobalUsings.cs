extern alias IconPackage;

global using IconPackage::Material.Icons;
global using Tavro.Boxing.Content.Screens.Kit;
global using Tavro.Boxing.Content.Screens.Kit.Components;
global using Tavro.Boxing.Content.Screens.Kit.Style;
global using static Tavro.Boxing.Content.Screens.Kit.Ui;
global using Tavro.Engine.Interface;
global using Tavro.Engine.Interface.Controls;
global using Tavro.Engine.Interface.Drawing;
global using Tavro.Engine.Interface.Layout;
global using Icons = IconPackage::Material.Icons.MaterialIconKind;
