namespace Zingo.Engine;
