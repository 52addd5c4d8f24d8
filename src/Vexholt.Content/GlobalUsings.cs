// The namespaces nearly every model, template and level file of the content reads, said once for the project.
global using System.Numerics;
global using Vexholt.Content.Models.Kit;
global using Vexholt.Engine.Physics;
global using Vexholt.Engine.Scenes;
global using Vexholt.Gameplay.Game;
global using Tags = Vexholt.Gameplay.Game.Tags;
