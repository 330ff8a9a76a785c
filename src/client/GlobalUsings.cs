global using System.Collections;
global using Zuvor.Engine;
global using bvx.zuvor;
global using PacketId = bvx.zuvor.Packet.PacketId;
global using BVXEngine.Patterns;
global using Lumbrix.Functional;
global using bvx.card;
global using bvx.zuvor.card;
global using bvx.zuvor.logic;
