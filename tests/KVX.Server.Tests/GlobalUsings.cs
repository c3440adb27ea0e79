global using KVX.Harness;
global using KVX.Net.Xml;
