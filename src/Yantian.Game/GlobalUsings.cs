global using Yantian.Core;
global using Yantian.Services;
global using Yantian.UI;
global using static Yantian.Core.Rand;
global using Yantian.Save;
