global using Yantian;
global using Yantian.Core;
global using Yantian.Services;
global using Yantian.UI;
global using Yantian.Save;
