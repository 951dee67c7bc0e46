namespace Wordfill.Engine.Raylib; internal static class Placeholder { }
