namespace Wordfill.Game; internal static class Placeholder { }
