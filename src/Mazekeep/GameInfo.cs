namespace Mazekeep; internal static class GameInfo { }
