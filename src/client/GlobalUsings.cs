global using System.Collections;
global using Zuvor.Engine;
