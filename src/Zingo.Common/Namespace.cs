namespace Zingo.Common;
