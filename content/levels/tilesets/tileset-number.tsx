<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" tiledversion="1.8.2" name="tileset-number" tilewidth="96" tileheight="96" tilecount="32" columns="16">
 <properties>
  <property name="sheet" value="tiles/tileset-number"/>
 </properties>
 <image source="../../baked/tiled/tileset-number.png" width="1536" height="192"/>
 <tile id="0" type="glow-1"/>
 <tile id="1" type="glow-2"/>
 <tile id="2" type="glow-3"/>
 <tile id="3" type="glow-4"/>
 <tile id="4" type="glow-5"/>
 <tile id="5" type="glow-6"/>
 <tile id="6" type="glow-7"/>
 <tile id="7" type="glow-8"/>
 <tile id="8" type="glow-9"/>
 <tile id="9" type="glow-10"/>
 <tile id="10" type="glow-11"/>
 <tile id="11" type="glow-12"/>
 <tile id="12" type="glow-13"/>
 <tile id="13" type="glow-14"/>
 <tile id="14" type="glow-15"/>
 <tile id="15" type="glow-16"/>
 <tile id="16" type="glow-17"/>
 <tile id="17" type="glow-18"/>
 <tile id="18" type="glow-19"/>
 <tile id="19" type="glow-20"/>
 <tile id="20" type="unused"/>
 <tile id="21" type="unused"/>
 <tile id="22" type="unused"/>
 <tile id="23" type="unused"/>
 <tile id="24" type="unused"/>
 <tile id="25" type="unused"/>
 <tile id="26" type="unused"/>
 <tile id="27" type="unused"/>
 <tile id="28" type="unused"/>
 <tile id="29" type="unused"/>
 <tile id="30" type="unused"/>
 <tile id="31" type="unused"/>
</tileset>
