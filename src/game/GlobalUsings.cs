global using Tavro;
global using Zubel.Engine;
