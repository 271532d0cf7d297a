global using Zubel.Engine;
