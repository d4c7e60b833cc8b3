// The platform layer is the vocabulary of every project that stands on it, so each of them compiles this file.
global using System.Numerics;
global using Coilwalker.Engine.Animation;
global using Coilwalker.Engine.Audio;
global using Coilwalker.Engine.Core;
global using Coilwalker.Engine.Devices;
global using Coilwalker.Engine.Graphics;
global using Coilwalker.Engine.Interface;
global using Coilwalker.Engine.Mathematics;
global using Coilwalker.Engine.Physics;
global using Coilwalker.Engine.Providers;
global using Coilwalker.Engine.Storage;
global using Coilwalker.Engine.Tweening;
global using static Coilwalker.Engine.Core.RunningWorld;
