extern alias IconPackage;

global using IconPackage::Material.Icons;
